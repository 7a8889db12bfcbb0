namespace Coldbloom.Game.Meta;

/// <summary>Tears the persistent roots down, so that the title builds them again in the new language.</summary>
public sealed class ResetGame : Component
{
    protected override void OnFirstFrame()
    {
        FreeGoldCtrl.instance.Save_ChargeTime();
        Manager_UI.instance.Object.Destroy();
        Manager_Game.instance.Object.Destroy();
        Scene.Load("Title");
    }
}
