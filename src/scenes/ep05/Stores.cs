namespace Coldbloom.Scenes.Ep05;

/// <summary>The stores: the numbered bays, the filter cleaner, the can opener, the locker with the circle lock and the intercom.</summary>
static class Stores
{
    public static void Furnish(Episode episode, Place room)
    {
        var shelves = episode.CloseUp("shelves");
        room["shelves"].OnTap(Open(shelves));
        shelves["bays"].OnTap(Say(Line.Bays));
        room["tubes"].Flicker(7);
        room["red-box"].OnTap(Sound(sfx_interactive_metalWood), Say(Line.RedBox));
        room["crate"].OnTap(Sound(sfx_interactive_metalWood), Say(Line.Crate));
        room["intercom"].OnTap(Say(Line.Intercom))
            .OnUseKeeping(Item.Screwdriver, Swap(room["intercom"], room["intercom-open"], sfx_interactive_metal), Give(Item.Speaker));
        room["intercom-open"].OnTap(Say(Line.IntercomOpen));
    }

    /// <summary>The cleaner takes a dirty filter and gives back a clean one once its picture is whole.</summary>
    public static void Cleaner(Episode episode, Place room)
    {
        var view = episode.CloseUp("cleaner");
        room["cleaner"].OnTap(Open(view));
        view["slot"].OnTap(Say(Line.CleanerSlot)).OnUse(Item.DirtyFilter, Switch([view["filter-in"]], [view["clean"]], sfx_equip_normal));
        view["filter-in"].OnTap(Say(Line.CleanerWorking));
        view["washed"].OnTap(Give(Item.CleanFilter), Say(Line.Washed));

        var tiles = view.Series("tile");
        foreach (var tile in tiles) tile.Object.Show();
        var slots = view.Part("slots");
        foreach (var (index, tile) in tiles.Index())
        {
            var centre = tile.Sprite.Area.Centre;
            slots.Child($"slot-{index}").Place(centre.X, centre.Y, tile.Sprite.Size.X, tile.Sprite.Size.Y);
            tile.Object.Add(new Puzzle_EP5_FilterCleaner_Item { myNum = index });
        }
        var arrows = new[] { "right", "left", "down", "up" }.SelectMany(way => view.Series(way)).ToArray();
        foreach (var arrow in arrows) arrow.Object.Show();
        view["dirt"].Object.Show();
        var (tileRoot, arrowRoot) = (view.Part("tiles", tiles), view.Part("arrows", arrows));
        var grid = view.Part("grid").Hidden();
        foreach (var part in new[] { slots, tileRoot, view["dirt"].Object, arrowRoot }) grid.Adopt(part);
        var smog = view["washed"].Object.Child("smog").Stretch().Add(new ParticleSystem
        {
            Colour = Colour.Hex(0x8a7a5a, 0.6f),
            Count = 24,
            Lifetime = 1.6f,
            Duration = 0.4f,
            Speed = 160,
            Size = 60,
            Growth = 2,
            IsLight = false,
        });
        var cleaner = view.Add(new Puzzle_EP5_FilterCleaner
        {
            tr_posRoot = slots,
            tr_itemRoot = tileRoot,
            tr_button_Root = arrowRoot,
            img_dirty = view["dirt"].Image,
            pa_smog = smog,
            puzzle_filter = grid,
            state_equip = view["filter-in"],
            state_getitem = view["washed"],
            simbol_noFilter = view["none"],
            simbol_dirty = view["dirty"],
            simbol_clean = view["clean"],
        });
        view.OnPress("right", cleaner.Click_Mode_Right);
        view.OnPress("left", cleaner.Click_Mode_Left);
        view.OnPress("down", cleaner.Click_Mode_Down);
        view.OnPress("up", cleaner.Click_Mode_Up);
        view["washed"].Object.BringToFront();
    }

    /// <summary>The can opener: a tin in the clamp, and a crank that must be turned steadily round.</summary>
    public static void Opener(Episode episode, Place room)
    {
        var view = episode.CloseUp("opener");
        room["workbench"].OnTap(Open(view));
        // Once the tin is in, the clamp speaks of it, whatever is tried on it.
        var clamped = view["clamp"].Twin("clamp-full").OnTap(Say(Line.TinIn));
        view["clamp"].OnTap(Say(Line.Clamp))
            .OnUse(Item.Tin, Show(view["can"], view["crack"], clamped), Hide(view["clamp"]), Sound(sfx_interactive_metal), Say(Line.TinIn));
        view["can"].OnTap(Say(Line.TinIn));
        view["open-can"].OnTap(Give(Item.OpenTin), Say(Line.TinIsOpen));
        view["note"].OnTap(Say(Line.OpenerNote));
        view["tins"].OnTap(Say(Line.EmptyTins));
        view["tin-right"].OnTap(Say(Line.EmptyTins));
        view["rag"].OnTap(Sound(sfx_cloth), Say(Line.Rag));
        var crack = view["crack"];
        var cut = crack.Object.Child("cut").Stretch().Add(new Image(crack.Sprite) { FillFrom = FillFrom.Clock, FillAmount = 0 });
        crack.Image.Colour = Colour.Clear;
        var crank = view["crank"];
        var handle = crank.Touchable().Add(new Puzzle_EP5_Opner_Handle { tr_target = crank.Object });
        // The crank's touch reaches round its whole turn; the tin in the clamp stays within reach over it.
        foreach (var part in new[] { "clamp", "clamp-full", "crack", "can", "open-can" }) view[part].Object.BringToFront();
        view.Add(new Puzzle_EP5_Opner_Ctrl
        {
            handle = handle,
            tr_handle = crank.Object,
            img_crack = cut,
            obj_can_lock = view["can"],
            obj_can_open = view["open-can"],
        });
        view.Add(new WrongWay(crank.Object, view["can"].Object, episode.Outcome("crank-wrong-way", Say(Line.CrankWrongWay))));
    }

    /// <summary>
    /// Says so when the crank has gone a good way round clockwise with a tin in the clamp: the cutter only skids. A frame in
    /// which the crank stands still, as it does between the moves of a slow hand, keeps the count; only a forward turn clears it.
    /// </summary>
    sealed class WrongWay(SceneObject crank, SceneObject tin, MyState said) : Component
    {
        const float Enough = 90;
        float last, backwards;

        protected override void OnFrame()
        {
            var angle = crank.Angle;
            var step = (angle - last + 540) % 360 - 180;
            last = angle;
            if (!tin.IsActive) { backwards = 0; return; }
            if (step < 0) backwards -= step;
            else if (step > 0) backwards = 0;
            if (backwards < Enough) return;
            backwards = 0;
            Outcome.Fire(said, showCusor: false);
        }
    }

    /// <summary>The locker's circle lock. It keeps the mask.</summary>
    public static void Locker(Episode episode, Place room)
    {
        var inside = episode.CloseUp("locker");
        room["locker-open"].OnTap(Open(inside));
        inside["coat"].OnTap(Sound(sfx_cloth), Say(Line.LockerCoat));
        foreach (var odds in new[] { "blanket", "tins", "photo", "box" }) inside[odds].OnTap(Say(Line.LockerOdds));
        inside["mask"].OnTap(Give(Item.Mask), Done(room["locker-open"]), Say(Line.MaskWithoutCartridge));

        var view = episode.CloseUp("locker-lock", searchable: false);
        room["locker"].OnTap(Open(view), Say(Line.LockerIsLocked));
        var tokens = new Dictionary<string, Thing[]>();
        foreach (var colour in new[] { "red", "green", "purple" }) tokens[colour] = [view[$"{colour}-0"], view[$"{colour}-1"]];

        // The tokens start in the group after their own, so their places name the groups.
        var places = view.Part("places");
        Puzzle_EP5_MoveCircle_AreaData[] Group(Puzzle_EP5_MoveCircle_AreaData.AreaGroup group, Thing[] startingThere) =>
            [.. startingThere.Select((token, i) => Area($"{group}-{i}", token.Sprite.Area.Centre, group))];
        Puzzle_EP5_MoveCircle_AreaData Area(string name, Vector2 centre, Puzzle_EP5_MoveCircle_AreaData.AreaGroup group) =>
            places.Child(name).Place(centre.X, centre.Y, 120, 120).Add(new Puzzle_EP5_MoveCircle_AreaData { myAreaGroup = group });

        var centreSpot = view["centre"].Sprite.Area.Centre;
        Puzzle_EP5_MoveCircle_Button[] Tokens(string colour, Puzzle_EP5_MoveCircle_Button.ColorType type) =>
            [.. tokens[colour].Select(token => token.Object.Add(new Puzzle_EP5_MoveCircle_Button { myColor = type }))];
        var circles = view.Add(new Puzzle_EP5_MoveCircle_Ctrl
        {
            state_clearEvent = episode.Outcome(
                "locker-opens", Swap(room["locker"], room["locker-open"]), Swap(view, inside, sfx_door_metal_light), Done(room["locker"])),
            area_center = Area("centre", centreSpot, Puzzle_EP5_MoveCircle_AreaData.AreaGroup.Center),
            area_red = Group(Puzzle_EP5_MoveCircle_AreaData.AreaGroup.Red, tokens["purple"]),
            area_green = Group(Puzzle_EP5_MoveCircle_AreaData.AreaGroup.Green, tokens["red"]),
            area_purple = Group(Puzzle_EP5_MoveCircle_AreaData.AreaGroup.Purple, tokens["green"]),
            redButtons = Tokens("red", Puzzle_EP5_MoveCircle_Button.ColorType.Red),
            greenButtons = Tokens("green", Puzzle_EP5_MoveCircle_Button.ColorType.Green),
            purpleButtons = Tokens("purple", Puzzle_EP5_MoveCircle_Button.ColorType.Purple),
            obj_lock = view["locked"],
            obj_unlock = view["unlocked"],
        });
        // A token that may not jump stays solid, and a tap on it says why, once, and is refused with a clunk after that.
        var rule = episode.Outcome("token-refused", Say(Line.TokenRefused));
        foreach (var token in tokens.Values.SelectMany(pair => pair))
        {
            var button = token.Object.Get<Puzzle_EP5_MoveCircle_Button>();
            button.moveCircleCtrl = circles;
            var press = token.Touchable().Add(new Button(button.Click_My) { DisabledLook = new(1, 0.75f) });
            press.Refused += () =>
            {
                AudioCtrl.instance.Play_SFX(SFX_Data.sfx_locked);
                Outcome.Fire(rule, showCusor: false);
            };
        }
        view["reset"].OnPress(circles.Click_Reset);
    }
}
