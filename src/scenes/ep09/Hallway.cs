/*
 * Connects the hallway's objects to their lines, items, doors and three puzzles. Fit sets the
 * plain taps, then calls Radio, Cabinet and Seal, each of which builds its own close-ups and hands
 * a puzzle component its answer from Answers. A solved lock runs an outcome that swaps the shut
 * object for its open twin, and it is the twin that carries the next tap: the open cabinet leads
 * to the tray, the open laboratory door to the next room.
 */
namespace Coldbloom.Scenes.Ep09;

/// <summary>The station hallway: Ilse's coat, bunk, radio and cabinet, the heater, and the sealed laboratory at its end.</summary>
static class Hallway
{
    public static void Fit(Episode episode, Place hallway, Place ice, Place lab, Missions missions)
    {
        hallway["back"].OnTap(GoTo(ice, FadeEvent.MoveDown));
        hallway["lab-door-open"].OnTap(GoTo(lab, FadeEvent.MoveUp));
        hallway["bunk"].OnTap(Say(Line.Bunk));
        hallway["mug"].OnTap(Say(Line.Mug));
        hallway["thermometer"].OnTap(Say(Line.Thermometer));
        hallway["satchel"].OnTap(Sound(sfx_cloth), Give(Item.Satchel), Say(Line.Satchel));
        hallway["coat"].OnTap(Say(Line.Coat));
        hallway["porthole"].OnTap(Say(Line.Porthole));
        hallway["stores"].OnTap(Say(Line.Stores));
        hallway["rope"].OnTap(Say(Line.Rope));
        // The heater trades one item for another: the flask of ice goes in and the flask of water
        // comes out, which the chamber's reservoir takes later.
        hallway["heater"].OnTap(Say(Line.Heater)).OnUse(Item.FlaskOfIce, Sound(sfx_warter), Give(Item.FlaskOfWater), Say(Line.IceMelts), missions.Reach(8));

        Radio(episode, hallway, missions);
        Cabinet(episode, hallway, missions);
        Seal(episode, hallway, missions);
    }

    static void Radio(Episode episode, Place hallway, Missions missions)
    {
        var view = episode.CloseUp("radio");
        hallway["radio"].OnTap(Open(view), Say(Line.Radio));
        view["screen"].OnTap(Say(Line.RadioCold));
        view["mark"].OnTap(Say(Line.RadioMark));
        foreach (var sign in view.Series("sign")) sign.OnTap(Say(Line.RadioSigns));
        // The signs are grouped so that they and the hint panel added to the group stay hidden
        // together until the cell is in the bay.
        var signs = view.Part("signs", view.Series("sign"));
        signs.Hide();
        // Counters and animators pair up by position, so the signs must keep the order of
        // SignFlashes: sign 1 gets 3 flashes, sign 4 gets 4, and signs 0 and 3 get none.
        signs.Add(new Puzzle_EP9_DiagramHintPanel
        {
            counters = Answers.SignFlashes,
            anim_diagrams = [.. view.Series("sign").Select(sign =>
            {
                // This resting strength equals the first and last key of the flash clip, so a
                // flash starts and ends without a jump in brightness.
                sign.Image.Colour = Colour.White.WithAlpha(0.3f);
                return sign.Object.Add(new Animator(
                    new AnimationClip("flash", 0.6f).Fade(sign.Image, (0, 0.3f), (0.12f, 1), (0.42f, 1), (0.6f, 0.3f))));
            })],
        });
        // Showing the group of signs together with the cell is what brings the hint panel into
        // view. The talk is wrapped in Once under its own name, so that it is not repeated.
        view["bay"]
            .OnTap(Locked(Line.RadioCold))
            .OnUse(Item.HeaterCell,
                Switch([view["cell"], signs], [], sfx_equip_heavy),
                Pause(0.35f),
                Sound(sfx_scifi_power_on),
                Done(view["bay"]),
                missions.Reach(3),
                episode.Once("radio-wakes", Talk("ep9_radio")));
        view["cell"].OnTap(Say(Line.RadioWakes));
    }

    static void Cabinet(Episode episode, Place hallway, Missions missions)
    {
        // The inside view is made before the lock because the lock's outcome swaps straight to it,
        // leaving the player in front of the tray.
        var inside = episode.CloseUp("cabinet");
        hallway["cabinet-open"].OnTap(Open(inside));
        inside["tray"].OnTap(Give(Item.GrowingTray), Done(hallway["cabinet-open"]), missions.Reach(4));

        var view = episode.CloseUp("cabinet-lock", searchable: false);
        hallway["cabinet"].OnTap(Open(view), Say(Line.Cabinet));
        view["mark"].OnTap(Say(Line.CabinetMark));
        var digits = view.Part("digits", view.Series("digit"));
        // The digit texts start empty, and there should be as many of them as the code has digits:
        // five, for 3 1 7 4 9.
        var cabinet = view.Add(new Puzzle_EP9_NumLocker
        {
            answerNums = Answers.Cabinet,
            color_inputText_normal = Theme.Bloom,
            color_inputText_alert = Colour.Hex(0xff4a3a),
            color_inputText_clear = Colour.Cyan,
            obj_inputNums = digits,
            obj_alert = view["alert"],
            tmp_inputNums = [.. view.Series("digit").Select(digit => digit.Text("", 96, Theme.Bloom, Font.Bold))],
            state_clearEvent = episode.Outcome(
                "cabinet-opens",
                Swap(hallway["cabinet"], hallway["cabinet-open"]),
                Swap(view, inside, sfx_door_metal_normal),
                Say(Line.CabinetOpens)),
        });
        view.OnPress("key", cabinet.Click_Num);
        view["enter"].OnPress(cabinet.Click_Enter);
    }

    static void Seal(Episode episode, Place hallway, Missions missions)
    {
        var guide = episode.CloseUp("seal-guide", searchable: false);
        var cells = guide.Series("g");
        // Holds everything the demonstration draws, so that it can be hidden here and handed to
        // the guide as one root.
        var demo = guide.Part("demo", [.. cells, guide["region"], guide["line"], guide["o"], guide["x"]]);
        demo.Hide();
        // The index runs along the rows of a board four cells wide. Cell 11 is row 2, column 3,
        // letter B, which stands at position 1 in Regions, so the order of Regions must match the
        // MyColor enum. A letter absent from Regions would give -1.
        var guideCells = cells.Select((cell, index) => cell.Object.Add(new Puzzle_EP9_ColorArea_Button
        {
            obj_select = Adopted(cell, guide[$"g-{index}-select"]),
            obj_o = Adopted(cell, guide[$"g-{index}-o"]),
            obj_x = Adopted(cell, guide[$"g-{index}-x"]),
            myColor = (Puzzle_EP9_ColorArea_Button.MyColor)Answers.Regions.IndexOf(Answers.GuideBoard[index / 4][index % 4]),
        })).ToArray();
        // The example lists hold cell numbers, turned here into the buttons made above.
        // GuideFirst, for instance, picks cells 2 and 11, both of region B.
        guide.Add(new Puzzle_EP9_ColorArea_Guide
        {
            buttons_first = [.. Answers.GuideFirst.Select(i => guideCells[i])],
            buttons_second = [.. Answers.GuideSecond.Select(i => guideCells[i])],
            buttons_third = [.. Answers.GuideThird.Select(i => guideCells[i])],
            obj_root = demo,
            obj_wrongRect = guide["region"],
            obj_line = guide["line"],
            obj_O = guide["o"],
            obj_X = guide["x"],
        });

        var view = episode.CloseUp("seal", searchable: false);
        hallway["lab-door"].OnTap(Open(view), Say(Line.Seal));
        hallway["guide"].OnTap(Open(guide), Say(Line.SealGuide));
        view["screen"].OnTap(Open(guide), Say(Line.SealGuide));
        var root = view.Part("cells", view.Series("cell"));
        // The board is made before its cells because each cell's button needs it as manager.
        var board = view.Add(new Puzzle_EP9_ColorArea
        {
            root_buttons = root,
            obj_led = view["led"],
            obj_block = view["block"],
            state_clearEvent = episode.Outcome(
                "seal-opens",
                Close(),
                Swap(hallway["lab-door"], hallway["lab-door-open"], sfx_door_electronic_slide),
                Done(hallway["guide"]),
                missions.Reach(5)),
        });
        view["led"].Image.Colour = Colour.Hex(0xff4a3a);
        // The cell's number gives both its region and whether it should be marked. On the board of
        // eight by eight, cell 11 is row 1, column 3: its letter is B, and SealMarks[1] is 3, so
        // it is part of the solution.
        foreach (var (index, cell) in view.Series("cell").Index())
        {
            var (row, col) = (index / Puzzle_EP9_ColorArea.Size, index % Puzzle_EP9_ColorArea.Size);
            var part = cell.Object.Add(new Puzzle_EP9_ColorArea_Button
            {
                manager = board,
                obj_select = Adopted(cell, view[$"cell-{index}-select"]),
                obj_o = Adopted(cell, view[$"cell-{index}-o"]),
                obj_x = Adopted(cell, view[$"cell-{index}-x"]),
                myColor = (Puzzle_EP9_ColorArea_Button.MyColor)Answers.Regions.IndexOf(Answers.SealBoard[row][col]),
                solutionCheck = Answers.SealMarks[row] == col,
            });
            cell.OnPress(part.Click_Button);
        }
    }

    // Puts a look of a cell, painted over the same square, under the cell, so that it shows and hides with it.
    static SceneObject Adopted(Thing cell, Thing look)
    {
        // The position is set after the adoption, when it counts from the cell: zero lays the look
        // exactly on it.
        cell.Object.Adopt(look.Object).LocalPosition = Vector2.Zero;
        return look.Object;
    }
}
