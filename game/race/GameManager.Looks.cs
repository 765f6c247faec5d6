namespace Brannet;

// Dresses the runners at the start of the race.
public sealed partial class GameManager
{
    /// <summary>The chance that a computer runner goes without each kind of finery.</summary>
    private const float PLAINCHANCE = 0.75f;

    private bool DrawsFinery() => Random.Range(0f, 1f) >= PLAINCHANCE;

    /// <summary>Runners wear no decorations, which would take their hat's place. The draws keep their turn in a seeded race.</summary>
    private void AssignDecorations()
    {
        foreach (var _ in ComputerRunners.Where(_ => DrawsFinery()))
        {
            Random.Range((int)Decoration.HORNS, (int)Decoration.PARTYHAT_BLUE);
        }
    }

    private void AssignTeamColours()
    {
        var player = Player;
        player.SetTeamColour(unlockManager.Chosen(ColourType.Team));
        player.SetWoolColour(unlockManager.Chosen(ColourType.Wool));
        player.SetHeadColour(unlockManager.Chosen(ColourType.Head));

        var free = unlockManager.TeamColours.ToList();
        free.Remove(player.TeamColour);
        foreach (var runner in ComputerRunners)
        {
            runner.SetTeamColour(TakeOne(free));
        }
    }

    private void AssignModelColours()
    {
        foreach (var runner in ComputerRunners.Where(_ => DrawsFinery()))
        {
            runner.SetWoolColour(Random.Pick(unlockManager.WoolColours));
            runner.SetHeadColour(Random.Pick(unlockManager.HeadAndFeetColours));
        }
    }

    private void AssignHats()
    {
        Player.SetHat(Settings.GetHat());
        foreach (var runner in ComputerRunners.Where(_ => DrawsFinery()))
        {
            runner.SetHat((Hat)Random.Range((int)Hat.BOWLER, (int)Hat.CAP_BLUE));
        }
    }
}
