/*
 * Shows names from a table of fantasy generators. The table's key is at once the button's caption,
 * the lookup key and the heading of the result. Elves have a second way in, which fixes the format
 * and passes a gender as the type.
 */
using Vorlex.Scripts.FantasyGeneralGenerators;
using Vorlex.Scripts.FantasyNameGenerators;

namespace Vorlex.Sample.Scripts;

/// <summary>The fantasy screen.</summary>
public sealed class FantasyNameGenerator : SampleScreen
{
    /// <summary>
    /// Ordered, so the buttons appear in the order written here. The "Elf" entry must stay, because
    /// GenerateElfName indexes it directly and would throw without it.
    /// </summary>
    private readonly OrderedDictionary<string, Definition> m_definitions = new()
    {
        ["Dragonborn"] = new DragonbornNameGenerator(),
        ["Dwarf (Norse)"] = new DwarfNorseNameGenerator(),
        ["Dwarf (Ostrelm)"] = new DwarfOstrelmNameGenerator(),
        ["Elf"] = new ElfNameGenerator(),
        ["Gnome"] = new GnomeNameGenerator(),
        ["Goblin"] = new GoblinNameGenerator(),
        ["HalfElf"] = new HalfElfNameGenerator(),
        ["Halfling"] = new HalflingNameGenerator(),
        ["HalfOrc"] = new HalfOrcNameGenerator(),
        ["Hobbit"] = new HobbitNameGenerator(),
        ["Human"] = new HumanNameGenerator(),
        ["Orc"] = new OrcNameGenerator(),
        ["Troll"] = new TrollNameGenerator(),
        ["Centaur"] = new CentaurNameGenerator(),
        ["Tribe"] = new TribeNameGenerator(),
        ["Dungeon"] = new DungeonNameGenerator(),
    };

    public IEnumerable<string> Labels => m_definitions.Keys;

    /// <param name="generator">One of the <see cref="Labels"/>; anything else does nothing.</param>
    public void GenerateName(string generator)
    {
        if (m_definitions.TryGetValue(generator, out var definition))
        {
            Show(generator, definition);
        }
    }

    /// <param name="type">A gender.</param>
    public void GenerateElfName(string type)
    {
        var elves = m_definitions["Elf"];
        // The format is found by its exact name; if it is missing, the press leaves the label as
        // it was.
        if (FormatNamed(elves, "Gender Forename Surname") is { } format)
        {
            Show($"Elf {type}", elves, format, type);
        }
    }
}
