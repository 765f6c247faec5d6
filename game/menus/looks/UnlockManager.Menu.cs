/*
 * Lets the player try, buy and wear colours and hats. A colour press goes through SelectColour,
 * and the arrows move currentSelectedHat and redraw through UpdateHat, which stores nothing; only
 * SelectHat saves the hat. Look does the storing, and TryBuy is the one way here to spend gems.
 * The handlers need the avatar and the menu manager, which OnStart fetches in the main menu alone.
 */
namespace Brannet;

// The menu's side: dressing the avatar, the swatches and the hat carousel.
public sealed partial class UnlockManager
{
    /// <summary>The carousel ends before the caps.</summary>
    private const int maxHatNumber = (int)Hat.PARTY_BLUE;

    /// <summary>The carousel's parts, which only the menu has.</summary>
    public SceneObject? imageLock;
    public Label? labelGemCostHat, labelChooseHat;

    private MainMenuManager mainMenuManager = null!;
    private AvatarCustomiser avatar = null!;
    private int currentSelectedHat;
    private Quaternion startRot;

    public void SelectTeamColourClicked(int desiredColour) => SelectColour(ColourType.Team, desiredColour);

    public void SelectWoolColourClicked(int desiredColour) => SelectColour(ColourType.Wool, desiredColour);

    public void SelectHeadColourClicked(int desiredColour) => SelectColour(ColourType.Head, desiredColour);

    public void NextHat()
    {
        // Wraps from PARTY_BLUE (11) to NONE (0). The comparison is >= so that a stored cap, 12 to
        // 14, also leads back to 0.
        currentSelectedHat = currentSelectedHat >= maxHatNumber ? 0 : currentSelectedHat + 1;
        UpdateHat();
    }

    public void PreviousHat()
    {
        currentSelectedHat = currentSelectedHat <= 0 ? maxHatNumber : currentSelectedHat - 1;
        UpdateHat();
    }

    /// <summary>Turns the carousel back to the hat that the player wears, without showing it.</summary>
    public void ResetHat() => currentSelectedHat = (int)Settings.GetHat();

    public void UpdateHat()
    {
        avatar.SetHat((Hat)currentSelectedHat);
        // Runs by name 0.01 seconds later, so the hat is already set when the decoration's colour
        // is refreshed.
        CallAfter(nameof(RefreshDecoration), 0.01f);
        // Undoes any turn of the avatar's parent since OnStart, so each hat is first seen from the
        // same side.
        avatar.Object.Parent!.Rotation = startRot;

        var isLocked = !IsHatUnlocked(currentSelectedHat);
        imageLock?.Active = isLocked;
        labelGemCostHat?.Object.Active = isLocked;
        labelChooseHat?.Text = isLocked ? "UNLOCK" : "CHOOSE";
        if (isLocked)
        {
            labelGemCostHat?.Text = $"{Look.Hat.Cost}";
        }
    }

    /// <summary>Unlike a colour, a hat is bought and chosen in one press.</summary>
    public void SelectHat()
    {
        // TryBuy runs only for a locked hat, so an owned one costs nothing. If the purchase fails,
        // the stored choice stays as it was.
        if (IsHatUnlocked(currentSelectedHat) || TryBuy(Look.Hat, currentSelectedHat))
        {
            Look.Hat.Choose(currentSelectedHat);
            mainMenuManager.ShowPanelMain();
        }
    }

    protected override void OnStart()
    {
        ResetHat();
        // In any other scene only the hat number is set, and the avatar and menu manager stay
        // null.
        if (Scene.Name != SceneNames.MainMenu)
        {
            return;
        }

        mainMenuManager = Scene.Get(ObjectNames.MainMenuManager).Get<MainMenuManager>();
        avatar = Scene.Get(ObjectNames.MenuAvatar).Get<AvatarCustomiser>();
        // Needs the avatar fetched above, because Wear binds to its methods.
        Array.ForEach(Enum.GetValues<ColourType>(), Wear);
        startRot = avatar.Object.Parent!.Rotation;
        avatar.Object.Get<Animator>().SetBool("JustIdle", true);
    }

    /// <summary>
    /// A locked colour takes two presses: the first buys it and removes its lock, the second stores
    /// it and puts it on.
    /// </summary>
    private void SelectColour(ColourType type, int number)
    {
        var look = Look.Of(type);
        if (look.IsUnlocked(number))
        {
            look.Choose(number);
            Wear(type);
            mainMenuManager.ShowPanelCustomise();
        }
        else if (TryBuy(look, number))
        {
            foreach (var swatch in Scene.All<ColourButton>())
            {
                swatch.SetUp();
            }
        }
    }

    /// <summary>A player who cannot pay is sent to the wheel, where gems are won.</summary>
    private bool TryBuy(Look look, int number)
    {
        // Has to come before Buy, which does not check the balance itself.
        if (!look.IsAffordable)
        {
            mainMenuManager.PlayAudioError();
            LevelChanger.Of(Scene).FadeToLevel(SceneNames.Wheel);
            return false;
        }

        look.Buy(number);
        mainMenuManager.UpdateTotalGems();
        mainMenuManager.PlayAudioUnlock();
        return true;
    }

    private void Wear(ColourType type)
    {
        // Sends every type but Team and Wool to the head, as Look.Of and PaletteOf do. A new
        // ColourType needs a case in all three.
        Action<Colour> apply = type switch
        {
            ColourType.Team => avatar.SetTeamColour,
            ColourType.Wool => avatar.SetWoolColour,
            _ => avatar.SetHeadAndLegsColour,
        };
        apply(Chosen(type));
    }

    private void RefreshDecoration() => avatar.RefreshDecorationColour();
}
