using System.Buffers.Binary;
using System.Diagnostics;
using System.Text.Json;

namespace Brannet.Testing;

/// <summary>A display of its own and an empty home, on which a real program is run and worked with xdotool.</summary>
internal sealed class Desk : IDisposable
{
    private const int Width = 1280, Height = 720;

    private readonly TempFolder home = new();
    private readonly Process server;
    private readonly string display, name;
    private Process? program;
    private int linesSeen;

    /// <param name="name">The program's data folder.</param>
    public Desk(string name)
    {
        this.name = name;
        string[] options = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", home.Path];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        display = $":{server.StandardOutput.ReadLine()}";
        Directory.CreateDirectory(home[name]);
        File.WriteAllText(home["alsoft.conf"], $"[general]\nchannels=mono\nsample-type=int16\nfrequency=22050\n[wave]\nfile={Recording}\n");
    }

    /// <summary>Why tests that need a desk are skipped here, or null. Under CI they never are: they fail instead.</summary>
    public static string? Excuse => Environment.GetEnvironmentVariable("CI") == "true" || (IsInstalled("Xvfb") && IsInstalled("xdotool"))
        ? null
        : "Running the real window takes Xvfb and xdotool.";

    public Process Program => program ?? throw new InvalidOperationException("Nothing has been started.");

    /// <summary>A WAV file of everything that the program has played: mono, 16 bits, 22,050 Hz.</summary>
    public string Recording => home["sound.wav"];

    public string[] Log => ReadText(FileOf(DebugLog.FileName)).Split('\n')[..^1];

    public string FileOf(string file) => Path.Combine(home[name], file);

    /// <param name="environment">Further variables; a null value removes one.</param>
    public void Start(string[] command, params (string Name, string? Value)[] environment)
    {
        Stop();
        File.Delete(FileOf(DebugLog.FileName));
        var start = new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true, RedirectStandardError = true };
        (string, string?)[] usual =
        [
            ("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("XDG_DATA_HOME", home.Path),
            ("ALSOFT_DRIVERS", "wave"), ("ALSOFT_CONF", home["alsoft.conf"]),
        ];
        foreach (var (variable, value) in usual.Concat(environment))
        {
            start.Environment[variable] = value;
        }

        (program, linesSeen) = (Process.Start(start), 0);
    }

    /// <summary>Kills the program, as a power cut would.</summary>
    public void Stop()
    {
        program?.Kill();
        program?.WaitForExit();
    }

    /// <summary>Runs xdotool. Pixels count from the top left here.</summary>
    public void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = display } })!;
        tool.WaitForExit();
    }

    /// <param name="pixel">From the bottom left, as the runtime counts.</param>
    public void Click(Vector2 pixel) => Do($"mousemove {(int)pixel.X} {Height - (int)pixel.Y} mousedown 1 mouseup 1");

    public string? Setting(string key) => ReadText(FileOf("settings.json")) is { Length: > 0 } json
        && JsonElement.Parse(json).TryGetProperty(key, out var value) ? value.ToString() : null;

    /// <summary>Waits for a line with that text, later in the log than the last that was waited for.</summary>
    /// <param name="meanwhile">Done again and again until then.</param>
    public void WaitForLine(string text, int seconds = 60, Action? meanwhile = null) => WaitFor($"the line \"{text}\"", seconds, () =>
    {
        var found = Array.FindIndex(Log, linesSeen, line => line.Contains(text));
        if (found < 0)
        {
            meanwhile?.Invoke();
            return false;
        }

        linesSeen = found + 1;
        return true;
    });

    public void WaitFor(string what, int seconds, Func<bool> done)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(5))
        {
            if (waited.Elapsed.TotalSeconds > seconds || Program.HasExited)
            {
                throw new TimeoutException($"Waited in vain for {what}. The log ends:\n{string.Join('\n', Log.TakeLast(12))}");
            }
        }
    }

    /// <summary>The share of the screen that is close to a colour.</summary>
    public double ShareOf(Colour colour)
    {
        var dump = File.ReadAllBytes(home["Xvfb_screen0"]).AsSpan();
        var pixels = dump[(BinaryPrimitives.ReadInt32BigEndian(dump) + (BinaryPrimitives.ReadInt32BigEndian(dump[76..]) * 12))..];
        var count = 0;
        for (var i = 0; i < Width * Height * 4; i += 4)
        {
            count += Vector3.Distance(new(pixels[i + 2], pixels[i + 1], pixels[i]), colour.Vector.AsVector3() * 255) < 24 ? 1 : 0;
        }

        return (double)count / (Width * Height);
    }

    public void WaitToShow(Colour colour, double share) =>
        WaitFor($"{share:P1} of the screen in {colour}", 30, () => ShareOf(colour) >= share);

    public void Dispose()
    {
        Stop();
        server.Kill();
        server.WaitForExit();
        home.Dispose();
    }

    private static bool IsInstalled(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));

    private static string ReadText(string path)
    {
        if (!File.Exists(path))
        {
            return "";
        }

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
