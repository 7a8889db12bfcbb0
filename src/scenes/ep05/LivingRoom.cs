namespace Coldbloom.Scenes.Ep05;

/// <summary>The living room: the life-support console, the kitchen, the dispenser and the camera terminal.</summary>
static class LivingRoom
{
    public static void Furnish(Place room)
    {
        room["sofa"].OnTap(Sound(sfx_cloth), Say(Line.Sofa));
        room["picture"].OnTap(Say(Line.Picture));
        room["books"].OnTap(Say(Line.Books));
        room["vent"].OnTap(Say(Line.Vent));
        room["desk-note"].OnTap(Say(Line.Scribbles));
        room["spores"].OnTap(Say(Line.Spores)).Spores(30);
        room["lamp"].Dust(Theme.Gold);
    }

    /// <summary>The console shows the air and the heat and locks the filter bay behind four signs.</summary>
    public static Puzzle_EP5_ManagementDevice Console(Episode episode, Place room, Puzzle_EP5_TemperatureControl heat)
    {
        var view = episode.CloseUp("console", searchable: false);
        room["console"].OnTap(Open(view));
        room["console-open"].OnTap(Open(view));
        var (fitted, dirty) = (view["filter-clean"], view["filter-dirty"]);
        view["cover"].OnTap(Locked(Line.BayIsShut));
        // Once a fitted filter has clogged again it fills the bay, so the clean one can be fitted straight over it.
        Step[] fit = [Switch([fitted, view["air-normal"]], [view["air-warning"], dirty], sfx_equip_normal), Say(Line.FilterFits)];
        dirty.OnTap(Give(Item.DirtyFilter), Say(Line.FilterIsFilthy)).OnUse(Item.CleanFilter, fit);
        fitted.OnTap(Say(Line.FilterIsClean));
        view["bay"].OnTap(Say(Line.BayIsEmpty)).OnUse(Item.CleanFilter, fit);
        foreach (var symbol in new[] { "air-normal", "air-warning", "heat-normal" }) view[symbol].OnTap(Say(Line.ConsoleScreen));
        // The heat has no part in this room: its red lamp says where to look.
        view["heat-warning"].OnTap(Say(Line.HeatLamp));
        var console = view.Add(new Puzzle_EP5_ManagementDevice
        {
            temperCtrl = heat,
            state_clean = fitted,
            state_dirty = dirty,
            img_marks = [.. view.Series("mark").Select(mark => mark.Image)],
            sp_marks = [.. view.Series("sign").Select(sign => sign.Sprite)],
            markDigits = Answers.SignBays,
            simbom_air_normal = view["air-normal"],
            simbol_air_warning = view["air-warning"],
            simbol_temper_normal = view["heat-normal"],
            simbol_temper_warning = view["heat-warning"],
            obj_cover = view["cover"],
            led_lock = view["led-lock"],
            led_open = view["led-open"],
            tmp_inputs = [.. view.Series("wheel").Select(wheel => wheel.Text("0", 64, Theme.Bloom, Font.Bold))],
            isClean_temper = true,
            state_clearEvent = episode.Outcome("bay-opens", Swap(room["console"], room["console-open"], sfx_door_metal_light), Done(room["console"]), Say(Line.BayOpens)),
        });
        view.OnPress("wheel", console.Click_Input);
        return console;
    }

    /// <summary>The sink mixes flour into batter, the hot plate warms a ration pack, and the iron makes waffles.</summary>
    public static void Kitchen(Episode episode, Place room)
    {
        var view = episode.CloseUp("kitchen");
        room["kitchen"].OnTap(Open(view));
        // The drawers under the counter bring the counter close, where they open.
        room["kitchen-drawers"].OnTap(Open(view));
        view["drawers"].OnTap(Sound(sfx_drawer), Say(Line.Drawers));
        view["mug"].OnTap(Say(Line.Mug));
        view["sink"].OnTap(Say(Line.Sink)).OnRefuse(Item.DirtyFilter, Say(Line.SinkWontClean)).OnUse(Item.Flour, Sound(sfx_warter), Show(view["bowl"]), Say(Line.Batter));
        view["bowl"].OnTap(Give(Item.Batter));
        view["hotplate"].OnTap(Say(Line.HotPlate)).OnUse(Item.RationPack, Sound(sfx_flame), Pause(1.2f), Show(view["hot-ration"]));
        view["hot-ration"].OnTap(Give(Item.HotRation));

        var (open, closed) = (view["iron"], view["iron-closed"]);
        open.OnTap(Say(Line.IronIsEmpty)).OnUse(Item.Batter, Show(view["batter"]), Sound(sfx_door_plastic_normal), Say(Line.BatterIn));
        closed.OnTap(Swap(closed, open));
        view["waffle-pale"].OnTap(Give(Item.PaleWaffle), Say(Line.PaleWaffle));
        view["waffle-golden"].OnTap(Give(Item.GoldenWaffle), Award(AchivementId.EP5_Cook));
        view["waffle-burnt"].OnTap(Give(Item.BurntWaffle), Say(Line.BurntWaffle));
        view.Add(new Puzzle_EP5_Waffle
        {
            obj_cover_close = closed,
            obj_cover_open = open,
            obj_waffle_flour = view["batter"],
            obj_waffle_rare = view["waffle-pale"],
            obj_waffle_good = view["waffle-golden"],
            obj_waffle_well = view["waffle-burnt"],
            pa_cooking = Steam(closed, Colour.White, 0.35f),
            pa_smoke_good = Steam(closed, Colour.White, 0.7f),
            pa_smoke_well = Steam(closed, Colour.Hex(0x2a2a2a), 0.9f),
        });
    }

    static ParticleSystem Steam(Thing iron, Colour colour, float thickness) => iron.Object.Child("steam").Stretch().Add(new ParticleSystem
    {
        Colour = colour.WithAlpha(thickness),
        Count = 12,
        Lifetime = 2.2f,
        Loops = true,
        Speed = 40,
        Drift = new(0, 60),
        Size = 70,
        Growth = 2.5f,
        IsLight = false,
    });

    /// <summary>The dispenser's three choices; what it gives lies in the tray until it is taken.</summary>
    public static void Dispenser(Episode episode, Place room)
    {
        var view = episode.CloseUp("dispenser");
        room["dispenser"].OnTap(Open(view));
        view["dispenser"].OnTap(Say(Line.Dispenser));
        view["tray-ration"].OnTap(Give(Item.RationPack), Say(Line.RationPack));
        view["tray-tin"].OnTap(Give(Item.Tin), Say(Line.Tin));
        view["tray-flour"].OnTap(Give(Item.Flour), Say(Line.Flour));
        view.Dispenser(episode.Outcome("dispenser-empty"), view.Part("locker-mode").Hidden(), (Answers.Rations, Answers.Tins, Answers.Flour));
    }

    /// <summary>The camera terminal, dark until the shelter is steady; the radio's digits open it.</summary>
    public static void Cctv(Episode episode, Place room, Puzzle_EP5_Radio radio, Step[] ending)
    {
        var view = episode.CloseUp("cctv", searchable: false);
        room["terminal"].OnTap(Open(view));
        room["terminal-on"].OnTap(Open(view));
        view["dark"].OnTap(Locked(Line.TerminalIsDead));
        view["prompt"].OnTap(Say(Line.TerminalWakes));
        view["jottings"].OnTap(Say(Line.Scribbles));
        foreach (var camera in view.Series("cam")) camera.Object.Show();
        foreach (var button in new[] { "prev", "next" }) view[button].Object.Show();
        var cameras = view.Part("cameras", [.. view.Series("cam"), view["caption"], view["prev"], view["next"]]).Hidden();
        var keys = Enumerable.Range(0, 10).Select(digit => view[$"key-{digit}"]).ToArray();
        var cctv = view.Add(new Puzzle_EP5_CCTV
        {
            obj_password = view.Part("password", [view["prompt"], view["entry"], .. keys]),
            obj_cam = cameras,
            tmp_input = view["entry"].Text("", 60, Theme.Bloom, Font.Mono),
            tmp_camInfo = view["caption"].Text("CAM0", 36, Theme.Bloom, Font.Mono),
            radioCtrl = radio,
            img_chennels = [.. view.Series("cam").Select(camera => camera.Image)],
            state_clearEvent = episode.Outcome("street-in-bloom", ending),
        });
        // Until the shelter is steady the screen stays dark over the prompt, and the keys do nothing.
        var dark = view["dark"].Object;
        dark.BringToFront();
        view["pad-dead"].OnTap(Locked(Line.TerminalIsDead)).Object.BringToFront();
        foreach (var (digit, key) in keys.Index()) key.OnPress(() => { if (!dark.IsShown) cctv.Click_Numpad($"{digit}"); });
        view["prev"].OnPress(cctv.Click_Button_Left);
        view["next"].OnPress(cctv.Click_Button_Right);
        view.Add(new Refused(cctv.tmp_input, episode.Outcome("wrong-password", Say(Line.WrongPassword))));
    }

    /// <summary>Puts words to the terminal's refusal: each time the digits turn red, Wren says they were not the password.</summary>
    sealed class Refused(Label entry, MyState said) : Component
    {
        bool wasRed;

        protected override void OnFrame()
        {
            var red = entry.Colour == Colour.Red;
            if (red && !wasRed) PlayCtrl.instance.PlayEventsList(said, said.handEvents);
            wasRed = red;
        }
    }
}
