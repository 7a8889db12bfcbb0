namespace Coldbloom.Game.Core;

/// <summary>Covers and uncovers the picture through a mask. A mask value of 1 covers all of it, 0 none.</summary>
public sealed class CameraMaskFade : ScreenEffect
{
    const float MoveTime = 0.5f, FadeTime = 1;

    public required Sprite texture_moveRight, texture_moveLeft, texture_moveUp, texture_moveDown, texture_fade;
    public Sprite? m_FadeMaskTexture;
    public float m_fFadeTime, m_CurrentMask;

    /// <summary>A wipe is running.</summary>
    public bool m_bFade;

    readonly Material m_MaskFadeMat = new("Hidden/MaskFade");

    public static CameraMaskFade instance => Instance.Of<CameraMaskFade>();

    /// <summary>The wipe that opens the picture again after this one has shut it.</summary>
    public static FadeEvent Reverse(FadeEvent fadeEvent) => fadeEvent switch
    {
        FadeEvent.MoveRight => FadeEvent.MoveLeft,
        FadeEvent.MoveLeft => FadeEvent.MoveRight,
        FadeEvent.MoveDown => FadeEvent.MoveUp,
        _ => FadeEvent.MoveDown,
    };

    protected override void OnCreate() => Instance.Claim(this);

    /// <summary>Starts a wipe. During another, it only changes that one's speed.</summary>
    public void FadeStart(float startMask, float endMask, bool bDisable, FadeEvent fadeEvent)
    {
        (m_FadeMaskTexture, m_fFadeTime) = fadeEvent switch
        {
            FadeEvent.MoveRight => (texture_moveRight, MoveTime),
            FadeEvent.MoveLeft => (texture_moveLeft, MoveTime),
            FadeEvent.MoveUp => (texture_moveUp, MoveTime),
            FadeEvent.MoveDown => (texture_moveDown, MoveTime),
            _ => (texture_fade, FadeTime),
        };
        if (m_bFade) return;
        Enabled = true;
        m_MaskFadeMat.SetTexture("_MaskTex", m_FadeMaskTexture);
        Run(Wipe(startMask, endMask, bDisable));
    }

    /// <summary>A material of its own, so that the one a wipe has set up is left as it is.</summary>
    protected override Material Rehearsal
    {
        get
        {
            var rehearsal = new Material("Hidden/MaskFade");
            rehearsal.SetTexture("_MaskTex", texture_fade);
            rehearsal.SetFloat("_Mask", 0.5f);
            return rehearsal;
        }
    }

    protected override Material? Prepare()
    {
        if (m_CurrentMask == 0) return null;
        m_MaskFadeMat.SetFloat("_Mask", m_CurrentMask);
        return m_MaskFadeMat;
    }

    IEnumerable<Wait> Wipe(float startMask, float endMask, bool bDisable)
    {
        Manager_UI.instance.BlockTouch(true);
        m_bFade = true;
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.Delta / m_fFadeTime;
            m_CurrentMask = float.Lerp(startMask, endMask, Math.Min(1, progress));
            yield return Wait.Frame;
        }
        m_bFade = false;
        if (bDisable) Enabled = false;
        Manager_UI.instance.BlockTouch(false);
    }
}
