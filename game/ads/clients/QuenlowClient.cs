namespace Brannet;

public sealed class AdRequest;

public sealed record Reward(double Amount, string Type);

/// <summary>The second network's client: its one shared rewarded video, which must be loaded anew after each showing.</summary>
public sealed class QuenlowClient : LocalAdClient
{
    public event EventHandler? Loaded, Opening, Closed;

    public event EventHandler<Reward>? Rewarded;

    public bool IsLoaded => CanShow;

    public void Load(AdRequest request, string adUnitId) => BeginLoading(() => Loaded?.Invoke(this, EventArgs.Empty));

    public void Show() => ShowLoaded(OnEnded, () => Opening?.Invoke(this, EventArgs.Empty));

    private void OnEnded(ShowResult result)
    {
        if (result == ShowResult.Finished)
        {
            Rewarded?.Invoke(this, new Reward(1, "spin"));
        }

        Closed?.Invoke(this, EventArgs.Empty);
    }
}
