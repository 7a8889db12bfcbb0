namespace Coldbloom.Game.Meta;

/// <summary>The episode list, and the number of the episode being played.</summary>
public sealed class EpisodeCtrl : Component
{
    public const string savePlayEpNum = "my.episode", ending1_saveName = "my.ending1", ending2_saveName = "my.ending2";

    /// <summary>The episode that has the two endings.</summary>
    public const int LastEpisode = JsonData.EpisodeCount - 1;

    /// <summary>The width that the scroll buttons leave free for the middle card.</summary>
    public const float CardSpace = 940;

    public required SnapScrollView carousel;
    public required SceneObject rootRect, rect_button_left, rect_button_right;

    /// <summary>The card of episode n is at index n.</summary>
    public required List<EpisodeMenuItem> episodeItems;

    public int myEpisodeNum;

    /// <summary>Whether the ending's mark has had its entrance already.</summary>
    public bool isClear_ending1, isClear_ending2;

    bool isSetButtonSize;

    public static EpisodeCtrl instance => Instance.Of<EpisodeCtrl>();

    public static bool ReachedEnding1 => Preferences.Get(ending1_saveName) == 1;

    public static bool ReachedEnding2 => Preferences.Get(ending2_saveName) == 1;

    public void Save_MyEpisodeNum(int id) => Preferences.Set(savePlayEpNum, myEpisodeNum = id);

    public void Set_EpisodeItems()
    {
        foreach (var card in episodeItems) card.Set_MyState();
        carousel.StartingPanel = myEpisodeNum;
    }

    /// <summary>Celebrates a new ending, or a first clear, on the current episode's card.</summary>
    public void Check_EpisodeFirstClear()
    {
        var card = episodeItems[myEpisodeNum];
        List<IEnumerable<Wait>> celebrations = [];
        if (myEpisodeNum == LastEpisode)
        {
            if (!isClear_ending1 && ReachedEnding1) celebrations.Add(card.Clear_Ending(1));
            if (!isClear_ending2 && ReachedEnding2) celebrations.Add(card.Clear_Ending(2));
            NoteEndings();
        }
        var isNewlyCleared = card.IsCleared && card.myEpisodeState != EpisodeMenuItem.EpisodeState.Clear;
        if (celebrations.Count == 0 && isNewlyCleared) celebrations.Add(card.ClearEpisode());
        if (celebrations.Count > 0) carousel.GoToPanel(myEpisodeNum);
        foreach (var steps in celebrations) Run(steps);
    }

    public void Set_ScrollButtonScale()
    {
        if (isSetButtonSize) return;
        isSetButtonSize = true;
        rect_button_left.Size = rect_button_right.Size = rect_button_left.Size with { X = (rootRect.Size.X - CardSpace) / 2 };
    }

    public void PlaySelectSound() => AudioCtrl.instance.Play_UI(UI_Data.ui_episodeSelect);

    public void Click_ResetEpisode() =>
        PopupWindow.instance.Show_Popup_YESNO(PopupWindow.Simbol.Alert, JsonData.UIText("ui_resetGame"), ResetProgress);

    protected override void OnCreate()
    {
        Instance.Claim(this);
        if (Preferences.Has(savePlayEpNum)) myEpisodeNum = Math.Clamp(Preferences.Get(savePlayEpNum), 0, LastEpisode);
        else Save_MyEpisodeNum(0);
    }

    protected override void OnFirstFrame() => CatchUp();

    // A cleared episode can be left by the back key, without the clear menu that would have marked its card.
    protected override void OnSceneLeft() => CatchUp();

    void CatchUp()
    {
        Set_EpisodeItems();
        NoteEndings();
    }

    void NoteEndings() => (isClear_ending1, isClear_ending2) = (ReachedEnding1, ReachedEnding2);

    void ResetProgress()
    {
        foreach (var progress in JsonData.instance.dic_episodeSaveData.Values) progress.isClear = progress.isCompensation = false;
        JsonData.instance.Save_EpisodeSaveData();
        // The pause menu offers the reset too, and the episode under way must go on knowing which it is.
        if (!Instance.Exists<PlayCtrl>()) Save_MyEpisodeNum(0);
        Set_EpisodeItems();
        carousel.GoToPanel(0);
    }
}
