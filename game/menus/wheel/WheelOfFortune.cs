namespace Brannet;

/// <summary>The prize wheel. Segment k lies under the pointer when the wheel has turned k times 45 degrees.</summary>
public sealed class WheelOfFortune : Component
{
    public const int SEGMENTS = 8;
    public const int SEGMENTDEGREES = 360 / SEGMENTS;

    /// <summary>Seconds between notches at first, and what the slowing-down heads for.</summary>
    public float notchDurationStart = 0.1f, notchDurationEnd = 0.4f;

    /// <summary>The notches of a spin: the fewest, and one more than the most.</summary>
    public int spinLengthMin = 20, spinLengthMax = 30;

    /// <summary>Degrees a notch.</summary>
    public float rotateAmount = 6.125f;

    /// <summary>The part that turns, if that is not the wheel's own object.</summary>
    public SceneObject? wheelTransform;
    public required SoundClip audioTick;

    /// <summary>The pool from which each segment is filled. A prize that stands in it twice is twice as likely.</summary>
    public required Prize[] possibleRewards;
    public Image[] rewardImages = [];

    /// <summary>Whether the wheel accepts a press.</summary>
    public bool coroutineAllowed = true;
    public Prize WonReward;

    private readonly Prize[] rewards = new Prize[SEGMENTS];
    private int winSegment = -99;
    private SoundSource audioSource = null!;
    private WheelManager wheelManager = null!;

    private float Angle => wheelTransform!.Rotation.Roll();

    /// <summary>Uses up the free spin or, without one, asks for a video that earns it.</summary>
    public void Spin()
    {
        if (!coroutineAllowed)
        {
            return;
        }

        if (FreeSpin.IsStored(Settings))
        {
            StartRoutine(Spinning());
        }
        else
        {
            wheelManager.ShowWait();
            RequestVideo();
        }

        FreeSpin.Store(Settings, earned: false);
    }

    /// <summary>Gives up the prize for a video and another spin.</summary>
    public void ReSpin()
    {
        (coroutineAllowed, WonReward) = (true, Prize.NONE);
        RequestVideo();
    }

    public void LockWheel() => coroutineAllowed = false;

    public void GiveReward()
    {
        WonReward = rewards[winSegment];
        wheelManager.ShowPanelReward(WonReward);
    }

    protected override void OnStart()
    {
        wheelTransform ??= Object;
        wheelManager = Scene.Get(ObjectNames.WheelManager).Get<WheelManager>();
        audioSource = Object.Get<SoundSource>();
        AssignRewards();
        SetRewardImages();
    }

    private void AssignRewards()
    {
        for (var i = 0; i < SEGMENTS; i++)
        {
            rewards[i] = Random.Pick(possibleRewards);
        }
    }

    private void SetRewardImages()
    {
        for (var i = 0; i < rewardImages.Length; i++)
        {
            rewardImages[i].Sprite = wheelManager.GetRewardSprite(rewards[i]);
        }
    }

    private void RequestVideo()
    {
        if (Scene.Find(ObjectNames.AdManager)?.Find<AdManager>() is { } ads)
        {
            ads.ShowRewardAd();
        }
        else
        {
            Log.Warning($"There is no \"{ObjectNames.AdManager}\" to ask for a video.");
        }
    }

    private IEnumerable<Wait> Spinning()
    {
        LockWheel();
        var randomValue = Random.Range(spinLengthMin, spinLengthMax);
        var timeInterval = notchDurationStart;
        for (var i = 0; i < randomValue; i++)
        {
            TurnOneNotch();
            timeInterval = Ease.SmoothStep(timeInterval, notchDurationEnd, (float)i / randomValue * 0.25f);
            yield return new Wait(timeInterval);
        }

        if (MathF.Round(Angle) % (rotateAmount * 0.5f) != 0)
        {
            TurnOneNotch();
        }

        var finalAngle = (int)MathF.Round(Angle / SEGMENTDEGREES) * SEGMENTDEGREES;
        winSegment = finalAngle / SEGMENTDEGREES % SEGMENTS;
        Log.Info($"YOU WIN {winSegment} ({finalAngle})");
        CallAfter(nameof(GiveReward), 1);
    }

    private void TurnOneNotch()
    {
        wheelTransform!.Turn(0, 0, rotateAmount);
        audioSource.PlayOnce(audioTick);
    }
}
