/*
 * Asks its client for a rewarded video at the start, after each show and after each reward, so
 * that loading begins before the next request. ShowRewardAd shows a loaded video; otherwise it
 * asks again and calls itself later. The client's events come back to the handlers here, and an
 * earned reward goes on to the AdManager of the parent object.
 */
namespace Brannet;

/// <summary>Keeps one of the second network's rewarded videos loaded and shows it on request. It sits on a child of the ad front.</summary>
public sealed class QuenlowAdManager : Component
{
    private const float RETRYSECONDS = 0.5f;

    public required QuenlowClient client;

    /// <summary>The network's id of the ad unit.</summary>
    public string rewardID = "";

    private QuenlowClient? rewardAd;

    public void ShowRewardAd()
    {
        if (rewardAd is { IsLoaded: true })
        {
            rewardAd.Show();
            RequestReward();
            return;
        }

        Log.Info("ERROR: Reward not loaded");
        RequestReward();
        // The retry is scheduled by method name and repeats every half second until a video is
        // loaded.
        CallAfter(nameof(ShowRewardAd), RETRYSECONDS);
    }

    public void RequestReward()
    {
        // Handlers come off before they go on again, because the same client serves every request;
        // otherwise a second request would subscribe them twice and one video would be rewarded
        // twice. On the first call rewardAd is null and nothing is removed.
        SubscribeRewardAdEvents(false);
        rewardAd = client;
        rewardAd.Load(new AdRequest(), rewardID);
        SubscribeRewardAdEvents(true);
    }

    public void SubscribeRewardAdEvents(bool subscribe)
    {
        if (subscribe)
        {
            rewardAd?.Loaded += HandleRewardedAdLoaded;
            rewardAd?.Opening += HandleRewardedAdOpening;
            rewardAd?.Rewarded += HandleUserEarnedReward;
            rewardAd?.Closed += HandleRewardedAdClosed;
        }
        else
        {
            rewardAd?.Loaded -= HandleRewardedAdLoaded;
            rewardAd?.Opening -= HandleRewardedAdOpening;
            rewardAd?.Rewarded -= HandleUserEarnedReward;
            rewardAd?.Closed -= HandleRewardedAdClosed;
        }
    }

    public void HandleRewardedAdLoaded(object? sender, EventArgs args) => Log.Info("HandleRewardedAdLoaded event received");

    public void HandleRewardedAdOpening(object? sender, EventArgs args) => Log.Info("HandleRewardedAdOpening event received");

    public void HandleRewardedAdClosed(object? sender, EventArgs args) => Log.Info("HandleRewardedAdClosed event received");

    public void HandleUserEarnedReward(object? sender, Reward reward)
    {
        Log.Info($"HandleRewardedAdRewarded event received for {reward.Amount} {reward.Type}");
        // Needs a parent that carries an AdManager; without a parent this throws.
        Object.Parent!.Get<AdManager>().GiveReward();
        RequestReward();
    }

    protected override void OnStart() => RequestReward();
}
