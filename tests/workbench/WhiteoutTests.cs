using Coldbloom.Scenes.Ep11;

namespace Coldbloom.Tests;

/// <summary>The crawler's gearbox as the player sees it: its glow shows the gears that its rule turns, and no others.</summary>
public sealed class WhiteoutTests
{
    [Fact]
    public void After_every_tilt_the_gearbox_lights_exactly_the_gears_its_rule_turns()
    {
        var guide = new GlowWatch();
        using var game = new HeadlessGame(new() { Seed = 1 });
        Playthrough.Run(guide, game);

        Assert.Empty(guide.Mismatches);
        Assert.Equal(11, guide.Lit.Count);
        // As the gas goes in, the drive climbs the first column; after right and up, the gear left behind in the middle still
        // turns, cut off though it is, and drives the one that slid up under it.
        Assert.Equal([11, 21], guide.Lit[0]);
        Assert.Equal([12, 17], guide.Lit[2]);
        Assert.True(JsonData.instance.dic_episodeSaveData[11].isClear);
    }

    /// <summary>The episode's way through, reading the gearbox's glow before the first tilt and after each.</summary>
    sealed class GlowWatch : Episode11
    {
        const int Side = Puzzle_EP11_GearControl.Side;
        static readonly (int Down, int Across)[] Ways = [(0, 1), (0, -1), (-1, 0), (1, 0)];

        public readonly List<int[]> Lit = [];
        public readonly List<string> Mismatches = [];

        protected override void TiltTheGears()
        {
            var box = Sight.Find("gear-0").FindAbove<Puzzle_EP11_GearControl>()!;
            var layout = string.Concat(Answers.Gearbox);
            var turning = new HashSet<int>();
            var slots = Slots(box);
            Spread(layout, slots, turning);
            Compare(box, "the gas", turning);
            foreach (var tilt in "RURULDRDLD")
            {
                Tilt(tilt);
                var after = Slots(box);
                // A gear that slid stops; one that stayed keeps turning, whatever became of the gear that drove it.
                turning.RemoveWhere(gear => gear >= 0 && after[gear] != slots[gear]);
                slots = after;
                Spread(layout, slots, turning);
                Compare(box, $"tilt {Lit.Count} ({tilt})", turning);
            }
        }

        /// <summary>The slot of each loose gear, in the gears' order.</summary>
        static int[] Slots(Puzzle_EP11_GearControl box) => [.. box.gears.Select(gear => gear.Object.Parent!.Get<Puzzle_EP11_GearControl_PosInfo>().id)];

        /// <summary>
        /// One pass from the bottom row up, left to right: each turning gear, the driving one always among them, sets turning
        /// the first gear met on each side, unless a plate or the tray's edge comes first. Loose gears go by their numbers.
        /// </summary>
        static void Spread(string layout, int[] slots, HashSet<int> turning)
        {
            const int Driving = -1, Driven = -2, None = -3;
            int GearIn(int slot) => Array.IndexOf(slots, slot) is var gear and >= 0 ? gear
                : layout[slot] == Answers.Driving ? Driving : layout[slot] == Answers.Driven ? Driven : None;
            turning.Add(Driving);
            for (var row = Side - 1; row >= 0; row--)
            {
                for (var col = 0; col < Side; col++)
                {
                    if (!turning.Contains(GearIn(row * Side + col))) continue;
                    foreach (var (down, across) in Ways)
                    {
                        for (int r = row + down, c = col + across; r is >= 0 and < Side && c is >= 0 and < Side; r += down, c += across)
                        {
                            var slot = r * Side + c;
                            if (GearIn(slot) is var met and not None)
                            {
                                turning.Add(met);
                                break;
                            }
                            if (layout[slot] == Answers.Fixed) break;
                        }
                    }
                }
            }
        }

        void Compare(Puzzle_EP11_GearControl box, string when, HashSet<int> turning)
        {
            var slots = Slots(box);
            var lit = Enumerable.Range(0, slots.Length).Where(k => ColourOf($"gear-{k}") != Colour.White).Select(k => slots[k]).Order().ToArray();
            var expected = Enumerable.Range(0, slots.Length).Where(turning.Contains).Select(k => slots[k]).Order().ToArray();
            Lit.Add(lit);
            if (!lit.SequenceEqual(expected)) Mismatches.Add($"After {when}: lit {string.Join(' ', lit)}, turning by the rule {string.Join(' ', expected)}");
        }
    }
}
