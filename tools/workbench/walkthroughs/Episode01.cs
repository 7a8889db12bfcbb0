/*
 * Plays episode 1 from the monitor to the open exit, collecting what the centrifuge needs for the
 * vaccine on the way. Play gives the order of steps, and the other methods work the puzzles that
 * take more than a fixed code. Those read the screen as they go, so they can finish a puzzle that
 * is already partly set.
 */
using System.Text.RegularExpressions;
using Coldbloom.Scenes.Ep01;

namespace Coldbloom.Workbench;

/// <summary>Thirty-Four Degrees.</summary>
sealed partial class Episode01() : Walkthrough(1)
{
    protected override void Play()
    {
        var code = "";
        // The lock's lambda reads code only when it runs, so the monitor has to be visited first,
        // or an empty code would be dialled.
        At("monitor", () => code = ReadCabinetCode());
        Solve("poison-lock", () => DialWheels(Numbered("wheel", 4), code));
        Tap("poison-cabinet", "reagent");
        Tap("poison-cabinet", "stain");
        Tap("lab", "tube");
        Tap("drawer", "scalpel");

        Visit("fridge");
        Solve("locker-lock", () => TurnPictures(Answers.Locker));
        Tap("locker", "case");
        Divide(Item.FirstAidCase);
        Combine(Item.Syringe, Item.Swab);
        Use(Item.Stain, "lab", "microscope");
        Use(Item.SyringeOfBlood, "lab", "microscope-slide");
        Solve("microscope", Focus);

        Use(Item.Scalpel, "sofa", "bloom");
        Combine(Item.MushroomCap, Item.SpecimenTube);
        Use(Item.Reagent, "centrifuge", "machine");
        Use(Item.BloodSpecimen, "centrifuge", "machine");
        Use(Item.MushroomSpecimen, "centrifuge", "machine");
        // The vaccine is not there at once after the last specimen goes in, so the tap has to wait
        // for it.
        At("centrifuge", () => WaitUntil(() => IsShown("vaccine")));
        Tap("centrifuge", "vaccine");

        Visit("whiteboard");
        Visit("notice");
        At("security", Confirm);
        Solve("security", ThrowSwitches);
        Tap("lab", "exit-open");
    }

    /// <summary>Opens the document, turning to the page that ends in four digits.</summary>
    string ReadCabinetCode()
    {
        if (IsShown("return")) Press("return");
        Press("document");
        // The page is turned once at most, so the code must end one of two pages. A message whose
        // last line is "0417" gives that line, and the whole line must be four digits to match.
        if (!Code().IsMatch(LastLine())) Press("page");
        return LastLine();

        string LastLine() => Text("message").Split('\n')[^1];
    }

    void TurnPictures(int[] digits)
    {
        // Kept before the first press, because the last correct wheel may open the lock and change
        // the current place. The inactive place then ends the pressing.
        var place = Places.Current;
        foreach (var (index, digit) in digits.Index())
        {
            PressUntil($"wheel-{index}",
                () => !place.IsActive || SpriteName($"wheel-{index}/face").EndsWith($"digit-{digit}", StringComparison.Ordinal));
        }
    }

    /// <summary>Steers the slide with the stick until the threads lie under the cross hairs, and holds them there.</summary>
    void Focus() => Hold("stick", () => !IsShown("target") || FillOf("gauge-fill/fill") >= 1, () =>
    {
        var gap = PositionOf("reticle") - PositionOf("target");
        // Pushes at full strength from a gap of 150 and in proportion below it: a gap of 75 gives
        // 0.5, so 30 after scaling. Under 1 there is no push, which also keeps a zero vector from
        // being normalised.
        var push = gap.Length() < 1 ? Vector2.Zero : Vector2.Normalize(gap) * Math.Min(1, gap.Length() / 150);
        return push * 60;
    });

    void Confirm()
    {
        // Each button is pressed only if it shows, so a panel that was confirmed earlier goes
        // straight to the wait for its switches.
        if (IsShown("next")) Press("next");
        if (IsShown("yes")) Press("yes");
        WaitUntil(() => IsShown("switch-0"));
    }

    void ThrowSwitches()
    {
        var side = Answers.PanelSide;
        var place = Places.Current;
        foreach (var cell in Enumerable.Range(0, side * side))
        {
            if (!place.IsActive) return;
            // Presses only where the lit state differs from the wanted one, so switches already
            // right are left alone and wrongly lit ones go off. The check above ends the loop if
            // the panel closes before the last cell.
            if (IsShown($"switch-on-{cell}") != Answers.Panel.Contains(cell)) Press($"switch-{cell}");
        }
    }

    [GeneratedRegex(@"^\d{4}$")]
    private static partial Regex Code();
}
