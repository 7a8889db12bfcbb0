/*
 * The grading holds two looks, Main and Blend, and BlendAmount says how far the second covers the
 * first: 0 shows Main alone, 1 shows Blend alone. An effect loads a look into a slot and then
 * crosses over to it through Wait.Over. The effects are sequences of waits, so nothing happens
 * until a caller runs them. They share the one grading, and isFade lets a caller see that
 * Change_LUT or WarningEffect is using it; the game-over and continue effects do not set it.
 */
namespace Coldbloom.Game.Core;

/// <summary>Changes the picture's colour look by blending into the slot of the grading that is not showing.</summary>
public sealed class CameraLut : Component
{
    const float FlashTime = 0.5f, FlickerTime = 0.1f, GreyTime = 1;
    const int Flickers = 6;

    public required ColourGrading grading;
    public required ColourLook lut_default, lut_alert, lut_pare, lut_mono;

    /// <summary>A change of look or a warning flash is running.</summary>
    public bool isFade;

    public static CameraLut instance => Instance.Of<CameraLut>();

    protected override void OnCreate() => Instance.Claim(this);

    public void Set_LutTexture(LutTexture texture) => grading.Main = Look(texture);

    public void Set_LutBlendTexture(LutTexture texture) => grading.Blend = Look(texture);

    public void Set_BlendMount(int num) => grading.BlendAmount = num;

    public IEnumerable<Wait> Change_LUT(LutTexture texture, float duration)
    {
        isFade = true;
        LoadHiddenSlot(texture);
        yield return Cross(duration);
        isFade = false;
    }

    public IEnumerable<Wait> WarningEffect()
    {
        isFade = true;
        LoadHiddenSlot(LutTexture.Alret);
        yield return Cross(FlashTime);
        // Cross reads the amount afresh here, so after the first has gone from 0 to 1 this one
        // goes back from 1 to 0.
        yield return Cross(FlashTime);
        isFade = false;
    }

    public IEnumerable<Wait> GameOverEffect()
    {
        Load(LutTexture.Alret, amount: 0);
        // The amounts are 1, 0, 1, 0, 1, 0: three flashes in 0.6 seconds, ending on the default
        // look.
        for (var flicker = 1; flicker <= Flickers; flicker++)
        {
            Set_BlendMount(flicker % 2);
            yield return Wait.Seconds(FlickerTime);
        }
        Load(LutTexture.Mono, amount: 0);
        yield return Cross(GreyTime);
    }

    public IEnumerable<Wait> ContinueGameEffect()
    {
        Load(LutTexture.Mono, amount: 1);
        yield return Cross(GreyTime);
    }

    void Load(LutTexture overNeutral, int amount)
    {
        Set_LutTexture(LutTexture.Defalut);
        Set_LutBlendTexture(overNeutral);
        Set_BlendMount(amount);
    }

    void LoadHiddenSlot(LutTexture texture)
    {
        // An amount part way, such as 0.4, counts as Blend showing, so Main is replaced.
        if (grading.BlendAmount == 0) Set_LutBlendTexture(texture);
        else Set_LutTexture(texture);
    }

    /// <summary>Blends over to the slot that is not showing.</summary>
    Wait Cross(float duration)
    {
        // The direction is fixed before the blend starts. Read inside the callback, it would flip
        // as soon as the amount left 0.
        var rises = grading.BlendAmount == 0;
        return Wait.Over(duration, progress => grading.BlendAmount = rises ? progress : 1 - progress);
    }

    ColourLook Look(LutTexture texture) => texture switch
    {
        LutTexture.Alret => lut_alert,
        LutTexture.Pare => lut_pare,
        LutTexture.Mono => lut_mono,
        _ => lut_default,
    };
}
