/*
 * Stages states of the play screen in episode 0, often by calling the game's singletons instead of
 * playing up to them. Opening loads the episode and taps its dialogue on until a condition holds.
 * Staged builds on Opening: it goes on to the mission tip, hides it, runs one stage action and
 * waits. Inventory builds on Staged by filling the bag and tapping through it.
 */
using Coldbloom.Scenes.Ep00;
using GameDefine;

namespace Coldbloom.Workbench;

/// <summary>The states of the play screen, staged in episode 0.</summary>
static class PlayScreens
{
    /// <summary>
    /// Building this list runs no stage, as the singletons are read only inside the delegates. The
    /// number in an entry is the seconds waited after its state is reached, so it decides which
    /// moment of an animation is pictured.
    /// </summary>
    public static IReadOnlyList<(string Name, Action<HeadlessGame> Reach)> All { get; } =
    [
        ("play dialogue", game => Opening(game, () => DialogueEventCtrl.instance.touchIcon.IsActive, 0.1)),
        ("play title card", game => Opening(game, () => Popup_EpisodeStart.instance.root.IsShown, 2.2)),
        ("play banners", game => Opening(game, () => MissionUI.instance.root.IsShown, 1.2)),
        Staged("tips", 1, _ =>
        {
            TutorialCtrl.instance.SetActive_GuideTip(true);
            TutorialCtrl.instance.SetActive_InventoryTip(true);
        }),
        Staged("markers", 0.2, _ =>
        {
            // Spreads the markers by their enum value, 200 apart: value 0 stands at x -400 and
            // value 2 at x 0.
            foreach (var type in Enum.GetValues<CusorType>()) PlayUI.instance.Show_Cusor(type, new((int)type * 200 - 400, -200));
            // Takes the longest line, the hardest for the text box to hold. MaxBy gives null only
            // if the dictionary is empty.
            DialogueNormalCtrl.instance.Show_Dialogue_Normal(PlayData.instance.dic_dialogueNormal.Values.MaxBy(line => line.Length)!);
        }),
        Staged("search hint", 1.2, game => game.Tap("search-button")),
        Staged("close-up", 0.5, game => OpenSupplyLock(game)),
        Staged("solution", 0.5, game => OpenSupplyLock(game, "solution-button")),
        Staged("found item", 1.2, _ => Popup_GetItem.instance.Show_GetItemPopup((int)Item.Pouch)),
        Staged("item flight", 0.75, _ => PlayUI.instance.Run(PlayUI.instance.UseItemAnimation(ItemOf(Item.Torch).mySprite))),
        Inventory("inventory", 0.5),
        Inventory("inventory pair", 0.5, Tile(Item.EmptyTorch), Tile(Item.Battery)),
        Inventory("inventory combining", 0.75, Tile(Item.EmptyTorch), Tile(Item.Battery), "combine"),
        Inventory("inventory refusal", 0.3, Tile(Item.Radio), "divide"),
        Inventory("inventory observation", 0.5, Tile(Item.Pouch), "observe"),
        Inventory("inventory hint", 0.5, Tile(Item.Pouch), "inventory/hint"),
        Inventory("item held", 0.5, Tile(Item.Screwdriver), "use"),
        Staged("missions", 0.5, game =>
        {
            foreach (var mission in PlayData.instance.dic_missonData.Keys) MissionHintCtrl.instance.Update_Mission(mission);
            game.Tap("mission-button");
        }),
        Staged("mission hint", 1.3, game => Tap(game, "mission-button", "hint-1")),
        Staged("gauge warnings", 1.5, game =>
        {
            var gauge = ShowGauge(game, share: 0.4f);
            gauge.SetWarning_Filter(true);
            gauge.SetWaning_Temperature(true);
        }),
        Staged("gas", 0.2, game => ShowGauge(game, share: 0.8f).SetWarning_Mask(true)),
        Staged("gas mask", 0.5, game => ShowGauge(game, share: 0.8f).SetWarning_Mask(false)),
        Staged("wipe", 0.25, _ => CameraMaskFade.instance.FadeStart(0, 1, false, FadeEvent.MoveRight)),
        Staged("film", 1, _ => CameraFilters.instance.Show_Filters(true)),
        Staged("alert look", 0.1, _ => PlayUI.instance.Run(CameraLut.instance.Change_LUT(LutTexture.Alret, 0))),
        Staged("pale look", 0.1, _ => PlayUI.instance.Run(CameraLut.instance.Change_LUT(LutTexture.Pare, 0))),
    ];

    static ItemData ItemOf(Item item) => InventoryCtrl.instance.dic_allItems[(int)item];

    /// <summary>
    /// Tiles are named by the item's number, so an item of value 12 is tapped as "item-12".
    /// </summary>
    static string Tile(Item item) => $"item-{(int)item}";

    /// <summary>Pages through the opening until a moment of it, and waits on from there.</summary>
    static void Opening(HeadlessGame game, Func<bool> moment, double thenSeconds)
    {
        game.Wait(1);
        // Saved before the load, because LoadScene is told only the type of scene and not which
        // episode.
        EpisodeCtrl.instance.Save_MyEpisodeNum(0);
        LoadingCtrl.instance.LoadScene(LoadingSceneType.Episode);
        game.WaitUntil(Instance.Exists<PlayCtrl>);
        while (!moment())
        {
            // The wait ends on either event, so the moment is tested again before the tap: a tap
            // after the moment has come could page past it. Where the moment is the touch icon
            // itself, the loop ends without a tap.
            game.WaitUntil(() => moment() || DialogueEventCtrl.instance.touchIcon.IsActive);
            if (!moment()) game.Tap("dialogue");
        }
        game.Wait(thenSeconds);
    }

    static (string, Action<HeadlessGame>) Staged(string name, double thenSeconds, Action<HeadlessGame> stage) => ($"play {name}", game =>
    {
        // Gives every stage the same start: half a second after the mission tip is due, with that
        // tip switched off so that it does not lie over the picture.
        Opening(game, () => TutorialCtrl.instance.showTip_mission, 0.5);
        TutorialCtrl.instance.SetActive_MissionTip(false);
        stage(game);
        game.Wait(thenSeconds);
    }
    );

    static (string, Action<HeadlessGame>) Inventory(string name, double thenSeconds, params string[] tapped) =>
        Staged(name, thenSeconds, game =>
        {
            // Torch is left out, so the bag holds the empty torch and the battery but not yet the
            // lit torch that the walkthrough uses after combining them.
            foreach (var item in Enum.GetValues<Item>().Except([Item.Torch])) InventoryCtrl.instance.Add_Item((int)item);
            Tap(game, ["inventory-button", .. tapped]);
        });

    static void Tap(HeadlessGame game, params string[] names)
    {
        foreach (var name in names)
        {
            // Waits before each tap and not after it, so the seconds that Staged adds count from
            // the last tap. With no names nothing happens, as for the plain close-up.
            game.Wait(0.3);
            game.Tap(name);
        }
    }

    static void OpenSupplyLock(HeadlessGame game, params string[] thenTapped)
    {
        // Single fails unless exactly one close-up bears this name, so renaming it breaks these
        // stages at once.
        Places.CloseUps.Single(view => view.Name == "ep00/supply-lock").Show();
        Tap(game, thenTapped);
    }

    static HealthCtrl ShowGauge(HeadlessGame game, float share)
    {
        var gauge = HealthCtrl.instance;
        gauge.Object.Show();
        // The time left is written after a frame has run with the gauge shown, so it replaces
        // whatever that frame set. A share of 0.4 with a maximum of 300 leaves 120.
        game.Step();
        gauge.timeLeft = share * gauge.maxTime;
        return gauge;
    }
}
