/*
 * Drives the engine through a rig to check what reaches the disk and what is handed to the
 * browser. xUnit builds a new instance for each test case, so each case gets its own temporary
 * folder, which Dispose removes afterwards. Settings go in through one rig and are read back
 * through another or from the raw file, which proves that they were stored and not merely
 * remembered.
 */
using System.ComponentModel;

namespace Brannet.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private const string Main = "settings.json";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ChangesAreStoredAtTheFramesEndAndStrangersSurvive()
    {
        // No value suits the getter used on it: "7" is text, 1.5 is not whole and 1e99 exceeds a
        // float, so the defaults come back.
        File.WriteAllText(folder[Main], """{ "Text": "7", "Half": 1.5, "Huge": 1e99, "Other": [1, { "a": null }] }""");
        using var first = Start();
        Assert.Equal((0, 0), (first.Settings.GetInt("Text"), first.Settings.GetInt("Half")));
        Assert.Equal((0, ""), (first.Settings.GetFloat("Huge"), first.Settings.GetString("Half")));

        first.Settings.SetInt("Gems", 5);
        first.Settings.SetFloat("Best", 0.1f);
        first.Settings.SetString("Name", "Bảo \"An\"");
        // Setters change memory only; the file is written when the frame ends.
        Assert.DoesNotContain("Gems", File.ReadAllText(folder[Main]));
        first.Frame();

        using var second = Start();
        Assert.Equal(
            (5, 0.1f, "Bảo \"An\""), (second.Settings.GetInt("Gems"), second.Settings.GetFloat("Best"), second.Settings.GetString("Name")));
        Assert.Contains("""[1, { "a": null }]""", File.ReadAllText(folder[Main]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Gems\": 9")]
    [InlineData("[1]")]
    public void DamagedFileIsKeptAsideAndTheLastGoodCopyTakesOver(string damage)
    {
        // Round one has no good copy, so Gems reads 0 and 40 is stored. Round two damages the file
        // again, recovers 40 and needs a new number to spare the first aside.
        foreach (var (aside, gems) in new[] { ("settings.damaged-1.json", 0), ("settings.damaged-2.json", 40) })
        {
            File.WriteAllText(folder[Main], damage);
            using var rig = Start();
            Assert.Equal(gems, rig.Settings.GetInt("Gems"));
            rig.Settings.SetInt("Gems", 40);
            rig.Frame();
            Assert.Equal(damage, File.ReadAllText(folder[aside]));
        }
    }

    [Fact]
    public void FolderThatCannotBeWrittenIsMentionedOnceAndThePlayGoesOn()
    {
        // A plain file where a parent folder is needed makes writes below it fail.
        File.WriteAllText(folder["file"], "");
        var complaints = new StringWriter();
        using var rig = new Rig(new Catalogue(), files: new DataFolder(folder["file/below"], complaints));

        rig.Settings.SetInt("Gems", 5);
        rig.Frame();
        rig.Runtime.Screen.CaptureToFile("1.png");
        rig.Runtime.Screen.DeliverCaptures(() => new Bitmap(2, 2));

        Assert.Equal(5, rig.Settings.GetInt("Gems"));
        Assert.Single(complaints.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("Screenshot could not be saved: 1.png", rig.Log);
    }

    [Theory]
    [InlineData("https://a.example/x y;$(z)", "https://a.example/x%20y;$(z)")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    public void OnlyWebAddressesAreOpenedAndAMissingBrowserIsLogged(string address, string? opened)
    {
        using var rig = Start();
        string? launched = null;
        rig.Runtime.Browser.Launch = start =>
        {
            // Launch throws after noting the address, so no real browser starts.
            launched = start.ArgumentList.SingleOrDefault() ?? start.FileName;
            throw new Win32Exception("none installed");
        };

        rig.Runtime.Browser.Open(address);

        Assert.Equal(opened, launched);
        // A refused address never reaches Launch, yet it must log one warning too.
        Assert.StartsWith("Warning: ", Assert.Single(rig.Log));
    }

    private Rig Start() => new(new Catalogue(), files: folder.Files);
}
