namespace Brannet;

/// <summary>Scenery that turns see-through on request, and recovers by itself once the requests stop.</summary>
public sealed class AutoTransparent : Component
{
    private const float m_TargetTransparancy = 0.85f;

    /// <summary>The smaller, the quicker the recovery.</summary>
    private const float m_FallOff = 0.1f;

    /// <summary>The opacity; below 1 the object is see-through.</summary>
    private float m_Transparency = 0.3f;
    private Shader? m_OldShader, alphaShader;
    private MeshRenderer? myRenderer;

    public void BeTransparent()
    {
        m_Transparency = m_TargetTransparancy;
        m_OldShader ??= myRenderer?.Material.Shader;
    }

    public void CheckTransparency()
    {
        alphaShader ??= Scene.Get(ObjectNames.GameManager).Get<GameManager>().AlphaShader;
        if (myRenderer?.Material is { } material)
        {
            var isFaded = m_Transparency < 1;
            material.Shader = (isFaded ? alphaShader : m_OldShader) ?? material.Shader;
            material.Colour = isFaded ? material.Colour.WithAlpha(m_Transparency) : material.Colour;
        }

        m_Transparency += Time.Delta * (1 - m_TargetTransparancy) / m_FallOff;
    }

    protected override void OnStart()
    {
        myRenderer = Object.Find<MeshRenderer>();
        CallRepeating(nameof(CheckTransparency), first: 0.1f, interval: 0.05f);
        BeTransparent();
    }
}
