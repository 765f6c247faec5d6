namespace Brannet;

/// <summary>What a placement holds.</summary>
public abstract class PlacementContent;

public sealed class ShowableVideo(Action<Action<ShowResult>> show) : PlacementContent
{
    public void Show(Action<ShowResult> finished) => show(finished);
}

/// <summary>The first network's client. Once initialised, it keeps its one placement filled by itself.</summary>
public sealed class VantorClient : LocalAdClient
{
    private const string PLACEMENT = "rewardedVideo";

    public void Initialise(string gameId, bool testMode)
    {
        Log.Info($"Vantor initialised for game {gameId}{(testMode ? " in test mode" : "")}");
        BeginLoading();
    }

    public bool IsReady(string placement) => placement == PLACEMENT && CanShow;

    public PlacementContent? GetContent(string placement) => !IsReady(placement) ? null : new ShowableVideo(finished =>
    {
        ShowLoaded(finished);
        BeginLoading();
    });
}
