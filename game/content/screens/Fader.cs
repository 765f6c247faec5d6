/*
 * Draws a wash of ink over the scene and moves it with two clips. The animator starts on the
 * opening one, and the trigger FadeOut takes it to the closing one, whose end calls OnFadeComplete
 * on the LevelChanger of the same object.
 */
namespace Brannet.Content;

/// <summary>The curtain that opens on a scene and closes on it.</summary>
internal static class Fader
{
    private const float OpenSeconds = 0.55f, CloseSeconds = 0.35f;

    public static SceneObject Build()
    {
        var curtain = new Wash();
        var opening = new AnimationClip(OpenSeconds, (phase, _) => Draw(1 - phase));
        var closing = new AnimationClip(CloseSeconds, (phase, _) => Draw(phase)) { EndEvent = nameof(LevelChanger.OnFadeComplete) };
        var animator =
            new Animator(new(opening, ["FadeOut"], new Transition(opening, closing, fade => fade.TakeTrigger("FadeOut"), Blend: 0)));
        return new SceneObject(
            ObjectNames.LevelChanger, new LevelChanger { animator = animator }, animator, new Canvas { Order = 10 }, curtain);

        // Here 1 is shut and 0 is open, so the opening clip passes 1 - phase and starts opaque.
        // The step eases both ends: a quarter closed gives an alpha of about 0.16, half closed
        // gives 0.5.
        void Draw(float closed) => curtain.Colour = Palette.Ink.WithAlpha(Ease.SmoothStep(0, 1, closed));
    }
}
