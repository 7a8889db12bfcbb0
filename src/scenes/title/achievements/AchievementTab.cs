/*
 * Fills the achievement panel with one row for each achievement, first the levelled ones from a
 * table and then the rest from the enum. Row builds the widgets and gives them to a
 * UI_AchivementItem, which holds the goal and the gold and handles the collect button. Once the
 * rows exist, UI_Menu_Achivement on the shared root is given the list that contains them.
 */
using static Coldbloom.Game.Core.AchivementId;

namespace Coldbloom.Scenes;

/// <summary>The menu's achievement tab, with the threshold and the gold of every achievement.</summary>
static class AchievementTab
{
    const float RowHeight = 140;

    // Sized for about 200 items, 70 puzzles and 13 episodes: a level or two of something in every episode.
    static readonly (AchivementId Id, int Threshold, int Gold)[] Levelled =
        [(Level_Item, 15, 20), (Level_Used, 15, 20), (Level_Puzzle, 5, 30), (Level_Episode, 2, 50), (Level_Hint, 10, 30)];

    /// <summary>
    /// A new enum member from EP0_Tutorial upwards gets a row by itself, worth 50 gold. A levelled
    /// one must be added to the table and have a value below EP0_Tutorial: without the entry it has
    /// no row, and with a higher value it would have two.
    /// </summary>
    public static void Build(SceneObject root, SceneObject panel)
    {
        var list = panel.ScrollList("list", new(panel.Size.X - 20, RowHeight), gap: 12);
        // The table holds the threshold before the gold, but Row takes the gold first. Both are
        // whole numbers, so the compiler would accept them swapped: Level_Item needs a count of 15
        // and pays 20.
        foreach (var (id, threshold, gold) in Levelled) Row(list.Content, id, gold, threshold);
        foreach (var id in Enum.GetValues<AchivementId>().Where(id => id >= EP0_Tutorial))
        {
            Row(list.Content, id, gold: id is EP12_LastChoise1 or EP12_LastChoise2 ? 200 : 50, threshold: null);
        }
        root.Add(new UI_Menu_Achivement { achivementItemsRoot = list.Content });
    }

    /// <summary>
    /// A null threshold marks a one-time achievement, which is complete at a count of 1. The id's
    /// name is also the row's name and part of its symbol's path, so renaming an enum member means
    /// renaming its picture.
    /// </summary>
    static void Row(SceneObject rows, AchivementId id, int gold, int? threshold)
    {
        var row = rows.Glass(id.ToString());
        var plate = row.Plate("plate", 112).At(Anchor.Left, 20, 0).Object;
        // The collected mark has the same place and size as the collect button, so the two must
        // not be seen together.
        var collected = row.Child("collected").Pin(Anchor.Right, -24, 0, 360, 84);
        collected.Icon(Glyph.Tick, 40, Theme.Bloom).At(Anchor.Left, 40, 0);
        collected.LocalText("ui_achievement_collected", TextStyle.Note.In(Theme.Bloom).Left).Stretch(left: 96);
        var collect = row.PriceButton("collect", "ui_achievement_collect");
        collect.Button.Pin(Anchor.Right, -24, 0, 360, 84);
        collected.Add(new StandIn(collected.Add(new CanvasGroup()), collect.Button.Object));

        // A levelled row lifts its texts to make room for the bar.
        var lift = threshold is null ? 0 : 16;
        // With a lift of 16 the title moves from 22 to 38 and the summary from -22 to -2, clear of
        // the bar at -42. The bar and count are made for every row, and isLevel tells the item
        // which kind it has. The button starts at its idle opacity and takes no touches, so
        // nothing can be collected until that is changed.
        var item = row.Add(new UI_AchivementItem
        {
            achivementId = id,
            isLevel = threshold is not null,
            count_complete = threshold ?? 1,
            myGold = gold,
            canvas_button = collect.Button.Object.Add(new CanvasGroup { Alpha = UI_AchivementItem.IdleButtonAlpha, TakesTouches = false }),
            tmp_title = row.Text("title", TextStyle.Strong.Left).Pin(Anchor.Left, 152, 22 + lift, 760, 48),
            tmp_summay = row.Text("summary", TextStyle.Note.Left).Pin(Anchor.Left, 152, lift * 1.25f - 22, 770, 42),
            slider_count = row.ProgressBar("progress").Pin(Anchor.Left, 152, -42, 620, 14),
            tmp_count = row.Text("count", TextStyle.Strong.Sized(26).Left).Pin(Anchor.Left, 790, -41, 120, 36),
            tmp_gold = collect.Price,
            img_simbol = plate.Illustration("symbol", Sprite.Load($"ui/achievements/{id}")).Place(0, 0, 62, 62),
            color_incomplete = Theme.Muted.WithAlpha(0.6f),
            color_complete = Theme.Bloom,
            particle_simbol = Glints(plate, Theme.Bloom),
            particle_button = Glints(collect.Button.Object, Theme.Gold),
        });
        collect.Button.Clicked += item.Click_ReceiveButton;
    }

    /// <summary>
    /// The object starts hidden and the particles play when shown, so showing or hiding it is
    /// enough to start or stop the glints.
    /// </summary>
    static ParticleSystem Glints(SceneObject parent, Colour colour) => parent.Child("glints").Stretch().Hidden().Add(new ParticleSystem
    {
        Sprite = InterfaceArt.Spark,
        Colour = colour,
        Count = 6,
        Lifetime = 1.6f,
        Loops = true,
        PlaysWhenShown = true,
        Speed = 8,
        Size = 32,
        Growth = 0.4f,
    });
}
