namespace Brannet;

/// <summary>The store for which the game is built, which decides its id with the first network.</summary>
public enum AppStore
{
    ANDROID,
    IOS,
    EDITOR,
}

/// <summary>Plays the first network's rewarded videos, and grants their reward itself.</summary>
public sealed class VantorAdManager : OnlyCopy
{
    private const string PLACEMENT = "rewardedVideo";

    public required VantorClient client;
    public string gameId_IOS = "000", gameId_Android = "000";
    public AppStore appStore = AppStore.ANDROID;
    public bool testMode = true;

    private string gameId => appStore == AppStore.ANDROID ? gameId_Android : gameId_IOS;

    /// <summary>Each request waits by itself, for as long as it takes and across scenes.</summary>
    public void ShowRewardAd() => StartRoutine(ShowWhenReady());

    public void AdCallbackHandler(ShowResult result)
    {
        if (result == ShowResult.Finished)
        {
            Log.Info("Reward finished");
            GiveReward();
        }
        else if (result == ShowResult.Failed)
        {
            Log.Info("Reward failed");
        }
    }

    public void GiveReward() => VideoReward.Give(Runtime);

    protected override void OnStart() => client.Initialise(gameId, testMode);

    private IEnumerable<Wait> ShowWhenReady()
    {
        while (!client.IsReady(PLACEMENT))
        {
            yield return Wait.OneFrame;
        }

        (client.GetContent(PLACEMENT) as ShowableVideo)?.Show(AdCallbackHandler);
    }
}
