// Shoots the game's clips from its own models:  dotnet run --project tools/film -c Release -- game/content/clips
using Brannet.Desktop;
using Brannet.Film;

if (args is not [var folder])
{
    Console.Error.WriteLine("Name the folder that the clips go to.");
    return 2;
}

using var studio = new Studio();
foreach (var shoot in Shoots.All)
{
    using var file = File.Create(Path.Combine(folder, $"{shoot.Name}.avi"));
    shoot.Film(studio, file);
    Console.WriteLine($"{file.Name}: {file.Length / 1000} kB");
}

return 0;
