/*
 * Puts the play buttons on screen and connects them to the controllers that answer them. Build
 * creates the buttons and the separate layer of markers, gives both to a PlayUI, and then connects
 * the clicks to its methods. A TutorialCtrl receives the same buttons with a tip for four of them.
 * The helpers below make the small parts: item pictures, the price under the solution button and
 * the coin that rises when gold is spent.
 */
namespace Coldbloom.Scenes;

/// <summary>The play buttons at work, with their badges, tips and effects.</summary>
static class Hud
{
    /// <summary>
    /// The gauge's object must be built beforehand, since PlayUI takes it along with the buttons'
    /// group.
    /// </summary>
    public static void Build(SceneObject root, SceneObject controllers, SceneObject gauge)
    {
        var group = root.Overlay("play-buttons", PlayOrder.Hud).EasesIn(fromScale: 1);
        var buttons = new PlayButtons(group);
        var (pause, guide, mission) = (buttons.Pause, buttons.Guide, buttons.Mission);
        var (solution, search, inventory) = (buttons.Solution, buttons.Search, buttons.Inventory);
        // The button's own icon gives way to the item picture named "held" below, which starts
        // with the bag's sprite and can be given another.
        inventory.IconImage.Hidden();
        Markers.Equipped(inventory.Object);

        // A layer apart from the buttons, so the markers have their own drawing order and are not
        // hidden with the group.
        var markers = root.Overlay("markers", PlayOrder.Markers);
        var (arrival, arrivalMotion) = Markers.Arrival(inventory.Object);
        // This is the picture of the refused item, two levels inside its marker. PlayUI gets the
        // marker itself through Parent twice, so a change of nesting in Markers.Refused has to be
        // matched there.
        var refused = Markers.Refused(markers);
        var ui = controllers.Add(new PlayUI
        {
            canvsGroup_playButtonGroup = group.Get<CanvasGroup>(),
            obj_healthGroup = gauge,
            obj_missionNew = mission.Object.Badge(),
            obj_achivementNew = pause.Object.Badge(),
            cusor_hand = Markers.Tap(markers, Glyph.Hand, Theme.Text),
            cusor_view = Markers.Tap(markers, Glyph.Eye, Theme.Bloom),
            cusor_dont = Markers.Tap(markers, Glyph.NoEntry, Theme.Danger),
            cusor_move = Markers.Tap(markers, Glyph.Steps, Theme.Frost),
            cusor_dust = Markers.Dust(markers),
            cusor_use = markers.Sparkles("accepted", Theme.Bloom, reach: 110).Object,
            cusor_refused = refused.Object.Parent!.Parent!,
            image_refusedItem = refused,
            cusor_item = Markers.Landing(markers),
            image_useItemIcon = Markers.Flier(markers),
            image_inventoryIcon = inventory.Object.ItemPicture("held", 98, Glyph.Bag.Sprite),
            image_getItemIcon = arrival,
            anim_getItemButton = arrivalMotion,
            button_search = search,
            button_solution = solution,
            particle_searchButton = search.Object.Sparkles("sparkles", Theme.Bloom),
            particle_solutionButton = solution.Object.Sparkles("sparkles", Theme.Gold),
            tmp_solutionGold = PriceTag(solution.Object),
            anim_solutionGold = SpentCoin(solution.Object),
        });
        // Connected only now because the handlers belong to the PlayUI, which itself needs the
        // finished buttons.
        pause.Clicked += ui.Click_PauseButton;
        guide.Clicked += ui.Click_Help;
        mission.Clicked += ui.Click_Mission;
        inventory.Clicked += ui.Click_Inventory;
        search.Clicked += ui.Click_SearchHint;
        solution.Clicked += ui.Click_SolutionHint;

        // Pairs each button with its tip. The tips lie in the buttons' group, so they come and go
        // with it, and each is given its button's size, which is larger for the inventory.
        var tips = controllers.Add(new TutorialCtrl
        {
            tr_missionButton = mission.Object,
            tr_guideButton = guide.Object,
            tr_inventoryButton = inventory.Object,
            tr_solutionButton = solution.Object,
            tr_missionPocus = Markers.Tip(group, "mission", PlayButtons.Size, TipSide.Below),
            tr_guidePocus = Markers.Tip(group, "guide", PlayButtons.Size, TipSide.Right),
            tr_inventoryPocus = Markers.Tip(group, "inventory", PlayButtons.InventorySize, TipSide.Left),
            tr_solutionPocus = Markers.Tip(group, "solution", PlayButtons.Size, TipSide.Left),
        });

        // A tip has done its work once its button is pressed, in whichever episode it showed.
        solution.Clicked += () => tips.SetActive_SolutionTip(false);
    }

    /// <summary>A picture of an item, which keeps its shape in a square.</summary>
    public static Image ItemPicture(this SceneObject parent, string name, float size, Sprite? sprite = null) =>
        parent.Child(name).Add(new Image(sprite) { KeepsAspect = true }).Place(0, 0, size, size);

    /// <summary>The price of a solution, hung under the button's caption so that it reads as what the button costs.</summary>
    static Label PriceTag(SceneObject button)
    {
        // The last 30 in PriceY is half of this tag's height of 44 plus a gap of 8, so making the
        // tag taller means adding half the difference there.
        var tag = button.Child("price").Place(0, PriceY, 124, 44);
        tag.Add(new Panel { Colour = Theme.Glass, EdgeColour = Theme.Gold.WithAlpha(0.6f), EdgeWidth = 1.5f, CornerRadius = 22 });
        tag.Coin(32).At(Anchor.Left, 8, 0);
        return tag.Text("amount", TextStyle.Amount.Sized(28)).Stretch(left: 40, right: 10);
    }

    /// <summary>Under the caption, which stands 24 below the button's edge and is 38 high.</summary>
    const float PriceY = -PlayButtons.Size / 2 - 24 - 19 - 30;

    /// <summary>
    /// The coin starts hidden on the price tag. It rises by 110 in 0.9 seconds, stays solid for the
    /// first 0.4 and has faded out as it arrives.
    /// </summary>
    static Animator SpentCoin(SceneObject button)
    {
        var coin = button.Coin(56).At(0, PriceY).Hidden().Object;
        return coin.Add(new Animator(new AnimationClip("spend", 0.9f)
            .Slide(coin, new(0, 110), (0, 0), (0.9f, 1))
            .Fade(coin, (0.4f, 1), (0.9f, 0))));
    }
}
