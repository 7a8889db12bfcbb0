namespace Coldbloom.Game.Meta;

/// <summary>The toast that announces an achievement. Toasts play one at a time, in turn.</summary>
public sealed class UI_AchivementNotice : Component
{
    public required Label tmp_title, tmp_contents;

    /// <summary>On the toast's own object, which is shown only while it plays.</summary>
    public required Animator anim_show;

    public bool isShow;

    public static UI_AchivementNotice instance => Instance.Of<UI_AchivementNotice>();

    public void Show_AchivementNotice(string contents) => Run(Play(JsonData.UIText("ui_achievementComplete"), contents));

    public void Show_GoldRecieve(int goldNum) => Run(Play(JsonData.UIText("ui_getGold").Trim(), $"{goldNum}"));

    protected override void OnCreate() => Instance.Claim(this);

    IEnumerable<Wait> Play(string title, string contents)
    {
        yield return Wait.While(() => isShow);
        isShow = true;
        (tmp_title.Text, tmp_contents.Text) = (title, contents);
        anim_show.Object.Show();
        anim_show.Play();
        yield return anim_show.Finished;
        anim_show.Object.Hide();
        isShow = false;
    }
}
