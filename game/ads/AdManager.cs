namespace Brannet;

/// <summary>The one way to ask for a rewarded video. It draws a network for each request and passes the request on.</summary>
public sealed class AdManager : OnlyCopy
{
    /// <summary>The object names of the networks' managers.</summary>
    public List<string> Managers = [];
    public int ActiveManager;

    /// <summary>An index into <see cref="Managers"/> to use always, or −1 to draw.</summary>
    public int overrideManager = -1;

    private string? ActiveName => Managers.ElementAtOrDefault(ActiveManager);

    public void SetActiveManager()
    {
        ActiveManager = overrideManager == -1 ? Random.Range(0, Managers.Count) : overrideManager;
        Log.Info($"AD MANAGER IS: {ActiveName}");
    }

    public void ShowRewardAd()
    {
        SetActiveManager();
        if (Scene.Find(ActiveName ?? "") is { } manager)
        {
            manager.Send(nameof(ShowRewardAd));
        }
        else
        {
            Log.Warning($"There is no ad manager \"{ActiveName}\"; the request is dropped.");
        }
    }

    public void GiveReward() => VideoReward.Give(Runtime);

    protected override void OnStart() => SetActiveManager();
}
