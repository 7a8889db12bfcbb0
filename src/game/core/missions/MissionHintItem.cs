/*
 * Fills a mission's row from the mission table and later marks it as done. Init looks the mission
 * up by myMssionNum, so that number has to be set before the call, and a number without an entry
 * throws.
 */
namespace Coldbloom.Game.Core;

/// <summary>A mission's row in the panel, with a button for each of its hints.</summary>
public sealed class MissionHintItem : Component
{
    public required Label tmp_title;
    public required Colour color_active, color_complete;
    public required Image img_missionSimbol;
    public required MissionHintButton[] hintButtons;
    public int myMssionNum;

    public void Init()
    {
        var mission = PlayData.instance.dic_missonData[myMssionNum];
        tmp_title.Colour = img_missionSimbol.Colour = color_active;
        tmp_title.Text = mission.title;

        // Buttons and hints pair up by position. With hints "a", "", "c", "" the count is 2,
        // buttons 0 and 2 show, and both are told 2.
        string[] hints = [mission.hint_1, mission.hint_2, mission.hint_3, mission.hint_4];
        var count = hints.Count(hint => !string.IsNullOrEmpty(hint));
        foreach (var (button, hint) in hintButtons.Zip(hints))
        {
            button.Object.SetActive(!string.IsNullOrEmpty(hint));
            if (!button.Object.IsShown) continue;
            button.str_hintTitle = hint;
            button.SetState(myMssionNum, count);
        }
    }

    public void Complete()
    {
        tmp_title.IsStruckThrough = true;
        tmp_title.Colour = img_missionSimbol.Colour = color_complete;
    }
}
