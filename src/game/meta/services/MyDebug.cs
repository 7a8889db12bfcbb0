#if DEBUG
namespace Coldbloom.Game.Meta;

/// <summary>The developer's overlay: test buttons, a log and a data viewer.</summary>
public sealed class MyDebug : Component
{
    public required SceneObject obj_buttons, obj_showData;
    public required Label tmp_debug, tmp_data;
    public required Toggle toggle_active;

    public static MyDebug instance => Instance.Of<MyDebug>();

    protected override void OnCreate() => Instance.Claim(this);

    public void ToggleChange()
    {
        obj_buttons.SetActive(toggle_active.IsOn);
        tmp_debug.Object.SetActive(toggle_active.IsOn);
    }

    public void Click_Gold100()
    {
        GoldManger.instance.Add_Gold(100);
        Log($"gold {GoldManger.instance.myGold}");
    }

    public void Click_ClearDebug() => tmp_debug.Text = "";

    public void Click_CloseData()
    {
        tmp_data.Text = "";
        obj_showData.Hide();
    }

    public void Log(string str) => tmp_debug.Text += str + "\n";

    public void Show_Data(string data)
    {
        tmp_data.Text = data;
        obj_showData.Show();
    }
}
#endif
