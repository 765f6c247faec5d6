/*
 * Passes a press of the spin button to the wheel, which later calls ShowPanelReward with the
 * prize. From there ClaimReward pays it out and fades to the main menu, or ReSpin gives it up and
 * returns to the wheel panel. Pass leaves for the race instead. The wheel's coroutineAllowed
 * guards spinning, and claimed guards the prize.
 */
namespace Brannet;

/// <summary>The screen round the prize wheel: its buttons, the prize that was won and the claim.</summary>
public sealed class WheelManager() : PanelScreen(focusDelay: 0.1f)
{
    public required WheelOfFortune wheel;
    public SceneObject panelWheel = null!, panelReward = null!, firstButtonWheel = null!, firstButtonReward = null!;
    public SceneObject buttonSpin = null!, buttonPass = null!;
    public required SceneObject labelWait, labelHelp;
    public required Label labelSpinButton;
    public required Image iconSpin, imageReward;

    /// <summary>The spin button's icon when a spin is stored, and when it takes a video.</summary>
    public required Picture spriteWheel, spriteMovie;
    public required SoundClip audioPrize;

    /// <summary>
    /// Set by the first claim and not cleared here, so that presses during the fade neither pay
    /// twice nor spin again.
    /// </summary>
    private bool claimed;

    protected override IEnumerable<SceneObject> Panels => [panelWheel, panelReward];

    public void ShowPanelWheel()
    {
        Show(panelWheel, firstButtonWheel);
        // Brings back what Spin hid, which a second spin needs.
        buttonSpin.Active = buttonPass.Active = true;
    }

    public void ShowPanelReward(Prize reward)
    {
        Show(panelReward, firstButtonReward);
        imageReward.Sprite = GetRewardSprite(reward);
        Object.Get<SoundSource>().PlayOnce(audioPrize);
    }

    public void UpdateSpinButton()
    {
        var canSpin = FreeSpin.IsStored(Settings);
        (labelSpinButton.Text, iconSpin.Sprite) = canSpin ? ("SPIN", spriteWheel) : ("FREE SPIN", spriteMovie);
        labelHelp.Active = !canSpin;
    }

    /// <summary>
    /// The wheel calls this when no spin is stored. The pass button returns so that the player can
    /// leave instead of waiting for the video.
    /// </summary>
    public void ShowWait() => labelWait.Active = buttonPass.Active = true;

    public void HideWait() => labelWait.Active = false;

    public Picture? GetRewardSprite(Prize reward) => Runtime.Catalogue.Find<Picture>(reward.PicturePath());

    public void Spin()
    {
        // A press that the wheel ignores would hide both buttons for good.
        if (wheel.coroutineAllowed)
        {
            // Must come before the wheel's Spin, which may call ShowWait and show this button
            // again; hiding it afterwards would undo that.
            buttonPass.Active = false;
            wheel.Spin();
            buttonSpin.Active = labelHelp.Active = false;
        }
    }

    public void ReSpin()
    {
        if (!claimed)
        {
            ShowPanelWheel();
            wheel.ReSpin();
        }
    }

    public void Pass()
    {
        // Makes the wheel ignore a spin pressed during the fade.
        wheel.LockWheel();
        Scene.First<LevelChanger>()!.FadeToLevel(SceneNames.Race);
    }

    public void ClaimReward()
    {
        if (claimed)
        {
            return;
        }

        claimed = true;
        // A prize is either gems or a hat. NONE gives 0 gems and no hat, so nothing is paid, but
        // the screen still closes.
        if (wheel.WonReward.Gems() is > 0 and var gems)
        {
            AddGems(gems);
        }
        else if (wheel.WonReward.AwardedHat() is not Hat.NONE and var hat)
        {
            UnlockHat(hat);
        }

        LevelChanger.Of(Scene).FadeToLevel(SceneNames.MainMenu);
    }

    protected override void OnStart()
    {
        ShowPanelWheel();
        UpdateSpinButton();
    }

    /// <summary>
    /// Grant records the unlock without taking gems, as Buy would. Winning an owned hat writes the
    /// same 1 again.
    /// </summary>
    private static void UnlockHat(Hat hat) => Look.Hat.Grant((int)hat);

    private void AddGems(int amount) => Settings.Add(Stored.Gems, amount);
}
