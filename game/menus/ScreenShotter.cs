namespace Brannet;

/// <summary>Saves a picture of the screen to the data folder whenever Space goes down.</summary>
public sealed class ScreenShotter : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space))
        {
            TakeScreenshot();
        }
    }

    private void TakeScreenshot()
    {
        string name;
        do
        {
            name = $"{Random.Range(0, 9999999)} Screenshot.png";
        }
        while (Runtime.Files.Holds(name));

        Screen.CaptureToFile(name);
    }
}
