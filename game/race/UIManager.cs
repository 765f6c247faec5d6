/*
 * Switches between the race's four panels and keeps their labels up to date. Runners call
 * UpdatePlace as they move in a physics step, the player's also UpdateScore, and both methods
 * write a label only on a change. ShowGameOver stores the final place, which Again later hands to
 * FreeSpin. OnStart fetches the managers that SetTimeLeft and UpdatePlace need, so it must run
 * before them.
 */
namespace Brannet;

/// <summary>The race's screen: the clock, score and place, the pause menu, the help and the result.</summary>
public sealed class UIManager() : PanelScreen(focusDelay: 0.25f)
{
    /// <summary>From this many seconds down, the clock is red and ticks.</summary>
    private const int COUNTDOWN = 10;

    public SceneObject canvas = null!;
    public SceneObject panelGameUI = null!, panelMenu = null!, panelGameOver = null!, panelHelp = null!;
    public SceneObject firstButtonMenu = null!, firstButtonGameOver = null!, firstButtonHelp = null!;
    public Label labelTime = null!, labelScore = null!, labelPlace = null!;
    public Label labelScoreTotal = null!, labelScoreBest = null!, labelScoreAverage = null!, labelPlaceFinal = null!;

    private GameManager gameManager = null!;
    private SoundManager soundManager = null!;
    /// <summary>
    /// Stays NOPLACE until ShowGameOver, so Again passes on a real place only after the result has
    /// been shown.
    /// </summary>
    private int finishPlace = GameManager.NOPLACE;

    // Both labels are refreshed many times a step, but seldom change.
    private float? shownScore;
    /// <summary>
    /// Null at first, so the first place is written whatever it is.
    /// </summary>
    private int? shownPlace;

    public bool GameUIUp => panelGameUI.Active;

    public bool MenuUp => panelMenu.Active;

    protected override IEnumerable<SceneObject> Panels => [panelGameUI, panelMenu, panelGameOver, panelHelp];

    /// <summary>1ST!, 2ND, 3RD, 4TH and so on.</summary>
    public static string Ordinal(int number) => number + (number / 10 % 10 == 1 ? "TH" : (number % 10) switch
    {
        1 => "ST!",
        2 => "ND",
        3 => "RD",
        _ => "TH",
    });

    public void ShowGameUI() => Show(panelGameUI);

    public void ShowMenu() => Show(panelMenu, firstButtonMenu);

    public void ShowHelp() => Show(panelHelp, firstButtonHelp);

    public void ShowGameOver(float score, float best, float average, int place)
    {
        finishPlace = place;
        labelScoreTotal.Text = $"SCORE: {score}";
        labelScoreBest.Text = $"BEST: {best}";
        labelScoreAverage.Text = $"AVERAGE: {average}";
        labelPlaceFinal.Text = $"YOU CAME {Ordinal(place)}";
        Show(panelGameOver, firstButtonGameOver);
    }

    public void SetTimeLeft(int secondsLeft)
    {
        // At 10 the clock ticks and turns red, at 11 not yet. Each call ticks, so there should be
        // one call for each second. The red stays, as nothing here resets it.
        if (secondsLeft <= COUNTDOWN)
        {
            soundManager.PlayCountdownTick();
            labelTime.Colour = Colour.Red;
        }

        labelTime.Text = $"{secondsLeft} SECS";
    }

    public void UpdateScore(float score)
    {
        if (shownScore != score)
        {
            (shownScore, labelScore.Text) = (score, $"{score}");
        }
    }

    public void UpdatePlace()
    {
        // The result keeps the mark of "1ST!", but during the race it becomes a space. 11 gives
        // "11TH", because its tens digit is 1.
        var place = gameManager.CalculatePlace();
        if (shownPlace != place)
        {
            (shownPlace, labelPlace.Text) = (place, Ordinal(place).Replace('!', ' '));
        }
    }

    public void Again()
    {
        FreeSpin.AwardForPlace(Runtime, finishPlace);
        LevelChanger.Of(Scene).FadeToLevel(SceneNames.Wheel);
    }

    public void HideBoost() => Scene.Find(ObjectNames.BoostButton)?.Active = false;

    protected override void OnStart()
    {
        ShowGameUI();
        gameManager = Scene.Get(ObjectNames.GameManager).Get<GameManager>();
        soundManager = Scene.Get(ObjectNames.SoundManager).Get<SoundManager>();
        // Gems equal to the cost are enough to keep the button.
        if (Settings.GetInt(Stored.Gems) < GameManager.BOOSTCOST)
        {
            HideBoost();
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.F1))
        {
            ToggleUI();
        }
    }

    /// <summary>
    /// Switches the whole canvas and not the panels, so the choice of panel outlasts the hiding.
    /// </summary>
    private void ToggleUI() => canvas.Active = !canvas.Active;
}
