/*
 * Sets up the bedroom's props and its two devices, and hands back what the caller may need of
 * them: Radio returns its script with the flags of the two fitted parts, and Heater returns its
 * controller. The radio takes a speaker and a crank in either order, and both flags together swap
 * the broken radio for the mended one. The heater builds four wheels from Answers.HeaterWheels
 * behind a cover that the screwdriver removes. Needle follows the radio's frequency label frame by
 * frame.
 */
namespace Coldbloom.Scenes.Ep05;

/// <summary>The bedroom: Sayle's wind-up radio, the heater's wheels, the bedside drawer and the toolbox by the bed.</summary>
static class BedRoom
{
    public static void Furnish(Episode episode, Place room)
    {
        room["bed"].OnTap(Sound(sfx_cloth), Say(Line.Bed));
        room["wardrobe"].OnTap(Sound(sfx_interactive_metalWood), Say(Line.Wardrobe));
        room["window"].OnTap(Say(Line.Window));
        room["coat"].OnTap(Sound(sfx_cloth), Say(Line.Coat));
        room["toolbox"].OnTap(Give(Item.Toolbox), Say(Line.Toolbox));
        room["lamp"].OnTap(Say(Line.BedsideLamp)).Dust(Theme.Gold);

        var drawer = episode.CloseUp("drawer");
        room["nightstand"].OnTap(Open(drawer), Sound(sfx_drawer));
        drawer["photo"].OnTap(Say(Line.Photo));
        drawer["scribble"].OnTap(Say(Line.Scribbles));
        drawer["cartridge"].OnTap(Give(Item.Cartridge), Done(room["nightstand"]));
    }

    /// <summary>A radio without its speaker or its crank. Mended, it stammers the camera terminal's digits on five channels.</summary>
    public static (Puzzle_EP5_Radio Radio, SceneObject[] Fitted) Radio(Episode episode, Place room)
    {
        var view = episode.CloseUp("radio");
        room["radio"].OnTap(Open(view));
        room["radio-mended"].OnTap(Open(view));
        var (hasSpeaker, hasCrank) = (episode.Flag("speaker-fitted"), episode.Flag("crank-fitted"));
        var card = episode.CloseUp("card-view");
        view["card"].OnTap(Open(card));
        card["card-view"].OnTap(Say(Line.Card));
        view["speaker-socket"].OnTap(Say(Line.NoSpeaker)).OnUse(Item.Speaker, Show(view["speaker"], hasSpeaker), Sound(sfx_interactive_metal));
        view["crank-socket"].OnTap(Say(Line.NoCrank)).OnUse(Item.Crank, Show(view["crank"], hasCrank), Hide(view["crank-socket"]), Sound(sfx_interactive_metal));
        view["crank"].OnTap(Say(Line.CrankFitted));
        view["wound"].OnTap(Say(Line.CrankFitted));
        episode.When([hasSpeaker, hasCrank], Swap(room["radio"], room["radio-mended"]), Say(Line.RadioMended));

        var (frequency, voice) = (view["frequency"].Text("", 40, Theme.Bloom, Font.Mono), view["voice"].Text("", 40, Theme.Text, Font.Mono));
        // Needle takes this label's being active as the sign that the display is lit, so it starts
        // hidden and no needle shows.
        frequency.Object.Hide();
        // Moved under its background while keeping its place, so that the voice text shows and
        // hides with it.
        view["voice"].Object.SetParent(view["voice-bg"], keepWorldPlace: true);
        view["voice-bg"].OnTap(Say(Line.Voice));
        // These parts are made active in themselves, so that the hidden mended-radio parent
        // decides whether they are seen.
        foreach (var part in new[] { "mended", "power", "left", "right" }) view[part].Object.Show();
        // The back goes on over the broken radio, and goes with it once the mended one shows.
        var broken = view.Part("broken-radio", view["broken"], view["speaker-socket"], view["crank-socket"], view["speaker"], view["crank"], view["cover"]);
        // One needle for each frequency, needle-0 to needle-9, in the same order, since Needle
        // picks one by the station's index.
        var needles = Enumerable.Range(0, Answers.Frequencies.Length).Select(i => view[$"needle-{i}"]).ToArray();
        view["dial"].OnTap(Say(Line.Dial));
        var mended = view.Part("mended-radio", [view["mended"], view["wound"], view["lcd"], view["voice-bg"], view["tuning"], view["frequency"],
            view["power-led"], view["power"], view["left"], view["right"], view["dial"], .. needles]).Hidden();
        var radio = view.Add(new Puzzle_EP5_Radio
        {
            obj_radio_destroy = broken,
            obj_radio_fix = mended,
            obj_speaker = view["speaker"],
            obj_handle = view["crank"],
            obj_cover = view["cover"],
            obj_lcdLed = view["lcd"],
            obj_powerLed = view["power-led"],
            obj_voiceBg = view["voice-bg"],
            tmp_voice = voice,
            tmp_state = frequency,
            arr_frequency = Answers.Frequencies,
            obj_tuning = view["tuning"],
        });
        view.Add(new Needle(frequency, [.. needles.Select(needle => needle.Object)]));
        view["power"].OnPress(radio.Click_Power);
        view["left"].OnPress(radio.Click_Left);
        view["right"].OnPress(radio.Click_Right);
        return (radio, [hasSpeaker, hasCrank]);
    }

    /// <summary>Lights the needle over the station nearest the frequency shown, while the display is lit.</summary>
    sealed class Needle(Label frequency, SceneObject[] needles) : Component
    {
        protected override void OnFrame()
        {
            // No needle has index -1, so a dark display or a text that isn't a number hides the
            // whole set.
            var lit = -1;
            if (frequency.Object.IsActive && float.TryParse(frequency.Text, out var shown))
            {
                // Tuples compare by distance first and then by index, so a tie goes to the earlier
                // station. With 90.0 shown, 89.7 is 0.3 away and 91.3 is 1.3 away, so needle 1
                // lights.
                lit = Answers.Frequencies.Select((station, i) => (Distance: MathF.Abs(station - shown), i)).Min().i;
            }
            for (var i = 0; i < needles.Length; i++)
            {
                if (i == lit) needles[i].Show();
                else needles[i].Hide();
            }
        }
    }

    /// <summary>The heater: three wheels of four pieces, and a ringed place on each that wants the blue one.</summary>
    public static Puzzle_EP5_TemperatureControl Heater(Episode episode, Place room)
    {
        var view = episode.CloseUp("heater", searchable: false);
        room["heater"].OnTap(Open(view));
        room["heater-open"].OnTap(Open(view));
        // The screwdriver is kept after use; it shows heater-open and hides both the cover and the
        // closed heater in the room.
        view["cover"]
            .OnTap(Locked(Line.HeaterIsScrewed))
            .OnUseKeeping(Item.Screwdriver, Switch([room["heater-open"]], [view["cover"], room["heater"]], sfx_interactive_metal), Say(Line.HeaterOpens));
        view["block"].OnTap(Say(Line.HeatIsRight));
        view["note"].OnTap(Say(Line.Scribbles));
        view["led-warning"].OnTap(Say(Line.HeatIsWrong));

        var (places, wheels) = (view.Part("places"), view.Part("wheels"));
        var answers = new List<SceneObject>();
        // The controller is made first because the wheels need it; tr_answerPos stays empty until
        // the loop has made the places.
        var heat = view.Add(new Puzzle_EP5_TemperatureControl
        {
            tr_buttonRoot = wheels,
            tr_allPosRoot = places,
            tr_answerPos = [],
            led_warning = view["led-warning"],
            led_clear = view["led-normal"],
            obj_block = view["block"],
        });
        // The blue pieces stand at places 0, 2, 1 and 3 of wheels 0 to 3, so answers ends with
        // four places, one for each wheel.
        foreach (var (wheel, blues) in Answers.HeaterWheels.Index())
        {
            var spots = new SceneObject[blues.Length];
            foreach (var (place, isBlue) in blues.Index())
            {
                var piece = view[$"piece-{wheel}-{place}"];
                var centre = piece.Sprite.Area.Centre;
                // The place takes the centre and size of the piece's sprite, so that seating the
                // piece leaves it where it was drawn.
                spots[place] = places.Child($"place-{wheel}-{place}").Place(centre.X, centre.Y, piece.Sprite.Size.X, piece.Sprite.Size.Y);
                // The name marks a blue piece through the controller's own constant, so it carries
                // meaning and must not be made unique.
                piece.Object.Name = isBlue ? Puzzle_EP5_TemperatureControl.Blue : "red";
                spots[place].Seat(piece.Object);
                if (isBlue) answers.Add(spots[place]);
            }
            var group = wheels.Child($"group-{wheel}").Add(new Puzzle_EP5_TemperatureSwitch { temperatureCtrl = heat, myPos = spots });
            view[$"wheel-{wheel}"].OnPress(group.Click_Button);
        }
        heat.tr_answerPos = [.. answers];
        // The cover is raised after the block and so lies over it, and both lie over the pieces.
        view["block"].Object.BringToFront();
        view["cover"].Object.BringToFront();
        return heat;
    }
}
