using Cell = Coldbloom.Game.Puzzles.Puzzle_EP12_Shield_Cell;

namespace Coldbloom.Scenes.Ep12;

/// <summary>
/// R3, the sample vault: the shield over the shelves that hold the charge block, and the cold store whose pattern row the
/// growth poster answers. The shield's close-up has a "cell-R-C" for every place of <see cref="Answers.Shield"/>; the cold
/// store's has the series "button" and "pattern" (five each) and "stage" (the eight pictures of growth).
/// </summary>
static class SampleVault
{
    /// <summary>The cells meet each other's flip rays on a layer of their own, so that nothing else of the scene is in the way.</summary>
    const int RayLayer = 12;

    public static void Fit(Episode episode, Place vault, Place car, SceneObject cleared, Missions missions)
    {
        vault["lift"].OnTap(GoTo(car, FadeEvent.Fade));
        vault["bloom"].OnTap(Say(Line.VaultBloom)).Spores(16);
        vault["lamp"].OnTap(Say(Line.ClipLamp)).Dust(Colour.Hex(0xffd08a), 14);
        vault["shelves"].OnTap(Say(Line.ShieldDrops));
        vault["cold-store-open"].OnTap(Say(Line.TimerFound));

        var poster = episode.CloseUp("poster");
        vault["poster"].OnTap(Open(poster));
        poster["chart"].OnTap(Say(Line.Poster));

        var shieldDown = episode.Flag("shield-down");
        var shield = episode.CloseUp("shield", searchable: false);
        vault["shield"].OnTap(Open(shield), Say(Line.Shield));
        Shield(episode, shield, vault, shieldDown);

        var storeOpen = episode.Flag("cold-store-open");
        var store = episode.CloseUp("cold-store", searchable: false);
        vault["cold-store"].OnTap(Open(store), Say(Line.ColdStore));
        ColdStore(episode, store, vault, storeOpen);

        episode.When([shieldDown, storeOpen], Show(cleared), Sound(sfx_beep), missions.Reach(4));
    }

    static void Shield(Episode episode, Place view, Place vault, SceneObject down)
    {
        var cells = view.Part("cells");
        foreach (var (row, line) in Answers.Shield.Index())
        {
            foreach (var (col, mark) in line.Index())
            {
                var cell = view[$"cell-{row}-{col}"];
                cells.Adopt(cell.Object);
                cell.Object.Layer = RayLayer;
                cell.Touchable().Add(new Button());
                cell.Object.Add(new Collider());
                cell.Object.Add(new Cell
                {
                    color_red = Colour.Hex(0xff5a48),
                    color_green = Colour.Hex(0x6dffa8),
                    state = mark switch
                    {
                        Answers.Red => Cell.STATE.RED,
                        Answers.Green => Cell.STATE.GREEN,
                        _ => Cell.STATE.EMPTY,
                    },
                });
            }
        }
        view.Add(new Puzzle_EP12_Shield
        {
            state_clearEvent = episode.Outcome(
                "shield-drops",
                Close(),
                Switch([vault["shelves"], down], [vault["shield"]], sfx_scifi_power_off),
                Give(Item.ChargeBlock),
                Say(Line.ShieldDrops)),
            tr_cellRoot = cells,
            _collider = vault["shield"].Object.FindAll<Collider>().First(),
        });
    }

    static void ColdStore(Episode episode, Place view, Place vault, SceneObject open)
    {
        var stages = view.Series("stage").Select(stage => stage.Sprite).ToArray();
        var row = view.Part("row");
        var panel = row.Add(new Puzzle_EP12_Sequence
        {
            state_clearEvent = episode.Outcome(
                "cold-store-opens",
                Close(),
                Switch([vault["cold-store-open"], open], [vault["cold-store"]], sfx_door_metal_normal),
                Give(Item.Timer),
                Say(Line.TimerFound)),
        });
        foreach (var (place, button) in view.Series("button").Index())
        {
            var pattern = view[$"pattern-{place}"];
            row.Adopt(button.Object);
            button.Object.Adopt(pattern.Object).LocalPosition = Vector2.Zero;
            var face = button.Object.Add(new Puzzle_EP12_Sequence_Button
            {
                sp_pattern = stages,
                img_pattern = pattern.Image,
                manager = panel,
                isFix = place == 0,
                myNum = 0,
            });
            button.OnPress(face.Click);
        }
    }
}
