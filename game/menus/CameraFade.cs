/*
 * Keeps one current overlay colour and moves it towards a target on each late frame. OnStart
 * settles the fill colour, then either fades in at once or books FadeOut for later. Both set the
 * starting colour before they call StartFade, which works out its speed from the colour current at
 * that moment.
 */
namespace Brannet;

/// <summary>A colour over the whole screen that fades away when the scene starts, or closes in after a wait.</summary>
public sealed class CameraFade : Component
{
    private const int m_FadeGUIDepth = -1000;

    /// <summary>How far the overlay reaches beyond the left and top edges, in pixels.</summary>
    private const int BLEED = 10;

    public Colour FillColour = Colour.Clear;

    /// <summary>Takes the main camera's background in place of <see cref="FillColour"/>.</summary>
    public bool MatchCameraColour;
    public bool In = true;

    /// <summary>Seconds.</summary>
    public float FadeInDuration = 2, FadeOutDuration = 0.5f;

    /// <summary>Seconds.</summary>
    public int FadeOutWait;

    private Colour m_CurrentScreenOverlayColor, m_TargetScreenOverlayColor, m_DeltaColor;

    public void SetScreenOverlayColor(Colour newScreenOverlayColor) => m_CurrentScreenOverlayColor = newScreenOverlayColor;

    /// <summary>
    /// The speed is change per second: from alpha 0 to 1 in 0.5 seconds gives 2. A duration of zero
    /// or less would break the division, so the colour is set at once.
    /// </summary>
    public void StartFade(Colour newScreenOverlayColor, float fadeDuration)
    {
        if (fadeDuration <= 0)
        {
            SetScreenOverlayColor(newScreenOverlayColor);
            return;
        }

        m_TargetScreenOverlayColor = newScreenOverlayColor;
        m_DeltaColor = (newScreenOverlayColor - m_CurrentScreenOverlayColor) / fadeDuration;
    }

    public void FadeIn()
    {
        SetScreenOverlayColor(FillColour);
        // Only alpha differs between start and target, so the tint holds while it fades.
        StartFade(FillColour.WithAlpha(0), FadeInDuration);
    }

    public void FadeOut()
    {
        SetScreenOverlayColor(FillColour.WithAlpha(0));
        StartFade(FillColour, FadeOutDuration);
    }

    protected override void OnCreate() => Time.Scale = 1;

    protected override void OnStart()
    {
        FillColour = MatchCameraColour ? Scene.MainCamera.Background : FillColour;
        if (In)
        {
            FadeIn();
        }
        else
        {
            CallAfter(nameof(FadeOut), FadeOutWait);
        }
    }

    protected override void OnLateFrame()
    {
        if (!m_CurrentScreenOverlayColor.IsCloseTo(m_TargetScreenOverlayColor))
        {
            var step = m_DeltaColor * Time.Delta;
            // Arrival is judged by alpha. With 0.02 left and a step of 0.03, the colour lands on
            // the target instead of overshooting.
            var arrives = Math.Abs(m_CurrentScreenOverlayColor.A - m_TargetScreenOverlayColor.A) < Math.Abs(step.A);
            SetScreenOverlayColor(arrives ? m_TargetScreenOverlayColor : m_CurrentScreenOverlayColor + step);
            m_DeltaColor = arrives ? Colour.Clear : m_DeltaColor;
        }

        if (m_CurrentScreenOverlayColor.A > 0)
        {
            // The extra size makes up for the shifted corner: on a screen 1920 wide the overlay
            // runs from -10 to 1920.
            Screen.Overlays.Add(new(new(-BLEED), Screen.Size + new Vector2(BLEED), m_CurrentScreenOverlayColor, m_FadeGUIDepth));
        }
    }
}
