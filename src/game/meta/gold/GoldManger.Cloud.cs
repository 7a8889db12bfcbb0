using System.Globalization;

namespace Coldbloom.Game.Meta;

// The cloud's mirror of the account, from which a new install takes its gold.
public sealed partial class GoldManger
{
    /// <summary>1 from a new install's first start until the cloud has said what it holds, which may be many runs later.</summary>
    const string RestoreOwedName = "my.gold.restoreOwed";
    const string CloudName = nameof(MyCloudeSaveName.save_gold);
    const float RestoreDelay = 2;

    static bool IsRestoreOwed
    {
        get => Preferences.Get(RestoreOwedName) == 1;
        set => Preferences.Set(RestoreOwedName, value ? 1 : 0);
    }

    void MirrorToCloud()
    {
        if (!IsRestoreOwed) UI_SaveDataCloud.instance.WriteData(CloudName, myGold.ToString(CultureInfo.InvariantCulture));
    }

    IEnumerable<Wait> RestoreFromCloud()
    {
        yield return Wait.Seconds(RestoreDelay);
        yield return Wait.Until(() => Manager_GameSercice.instance.IsSignInOver);
        var cloud = UI_SaveDataCloud.instance;
        yield return Wait.For(cloud.NimboLoad_ExistValue(CloudName));
        if (cloud.isAnswered && cloud.isExist) yield return Wait.For(cloud.NimboLoad_SavData(CloudName));
        if (!cloud.isAnswered) yield break;

        IsRestoreOwed = false;
        if (cloud.isExist && int.TryParse(cloud.saveData, CultureInfo.InvariantCulture, out var mirrored))
        {
            // What was earned or spent here while the cloud was out of reach still counts.
            Store((int)Math.Clamp((long)mirrored + myGold - startGold, 0, int.MaxValue));
            Set_GoldUI();
        }
        else
        {
            MirrorToCloud();
        }
    }
}
