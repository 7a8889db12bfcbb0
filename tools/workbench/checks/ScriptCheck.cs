/*
 * Looks for broken references, unobtainable items, missing hints and text that overflows its label
 * in the episode that is loaded, and reports each through the shared findings. The scene's states,
 * the tables and the inventory are taken at construction, so an episode must already be open by
 * then. Run first tests script steps one at a time, then dialogue, items and missions as wholes.
 * Those later checks look dialogue up with empty defaults, so an unknown id doesn't stop the rest
 * from being examined.
 */
using AudioData;
using GameDefine;

namespace Coldbloom.Workbench;

/// <summary>Holds the running episode's scripts, items and missions against its tables.</summary>
sealed class ScriptCheck(Findings findings)
{
    readonly List<MyState> states = [.. Scene.FindAll<MyState>()];
    readonly PlayData tables = PlayData.instance;
    readonly InventoryCtrl inventory = InventoryCtrl.instance;

    public IEnumerable<int> Lines => StepsOf(MyEventType.Dialogue).Select(step => step.dialogueId)
        .Concat(inventory.dic_allItems.Values.SelectMany(item => item.refusals.Values));

    public IEnumerable<string> Talks => StepsOf(MyEventType.Dialogue_Event).Select(step => step.dialogueEventId ?? "");

    /// <summary>
    /// Evaluated afresh on each use, over a state's three sources of steps: those by hand, those
    /// for an accepted item and those for refusals.
    /// </summary>
    IEnumerable<MyEvent> Steps =>
        states.SelectMany(state => state.handEvents.Concat(state.useItemEvents).Concat(state.refusals.Values.SelectMany(steps => steps)));

    public void Run()
    {
        foreach (var step in Steps) findings.Require(Lack(step) is null, $"A {step.myEventType} step of {step.Object} lacks {Lack(step)}.");
        findings.Require(StepsOf(MyEventType.Episode_Clear).Any(), "No script clears the episode.");
        CheckDialogue();
        CheckItems();
        CheckMissions();
    }

    IEnumerable<MyEvent> StepsOf(MyEventType kind) => Steps.Where(step => step.myEventType == kind);

    string? Lack(MyEvent step) => step.myEventType switch
    {
        MyEventType.Dialogue when !tables.dic_dialogueNormal.ContainsKey(step.dialogueId) => $"line {step.dialogueId}",
        MyEventType.Dialogue_Event when !tables.dic_dialogueEvent.ContainsKey(step.dialogueEventId ?? "") =>
            $"dialogue \"{step.dialogueEventId}\"",
        MyEventType.GetItem when !inventory.dic_allItems.ContainsKey(step.getItem_id) => $"item {step.getItem_id}",
        MyEventType.Mission when !tables.dic_missonData.ContainsKey(step.missionId) => $"mission {step.missionId}",
        MyEventType.ZoomStart when step.tr_zoomTarget is null => "a target",
        MyEventType.ParticlePlay when step.particleObject is null => "particles",
        MyEventType.AnimationPlay when step.animationObject is not { Clips.Count: > 0 } => "an animation",
        MyEventType.AnimationPlay when step.isAnimationStay && step.animationObject.Clips[0].Loops => "an animation that ends",
        _ => null,
    };

    void CheckDialogue()
    {
        findings.RequireFit(DialogueNormalCtrl.instance.text_dialogue,
            Lines.Select(id => tables.dic_dialogueNormal.GetValueOrDefault(id, "")));
        // An unknown id adds no pages here, as Lack has already reported it. The list is kept
        // because it is walked twice, for texts and for cues.
        var pages = Talks.SelectMany(id => tables.dic_dialogueEvent.GetValueOrDefault(id, [])).ToList();
        findings.RequireFit(DialogueEventCtrl.instance.myText, pages.Select(page => page.text));
        foreach (var cue in pages.Select(page => page.sfx).Where(cue => !string.IsNullOrEmpty(cue)))
        {
            findings.Require(Enum.GetNames<BGM_Data>().Contains(cue), $"A page of dialogue cues \"{cue}\", which is no music.");
        }
    }

    void CheckItems()
    {
        var (items, texts, obtainable) = (inventory.dic_allItems, tables.dic_itemTextData, ObtainableItems());
        foreach (var id in items.Keys)
        {
            findings.Require(texts.ContainsKey(id), $"Item {id} has no texts.");
            findings.Require(obtainable.Contains(id), $"Item {id} cannot be obtained.");
        }
        foreach (var id in texts.Keys) findings.Require(items.ContainsKey(id), $"The texts of item {id} belong to no item.");
        foreach (var state in states)
        {
            findings.Require(state.useItemIds.TrueForAll(items.ContainsKey), $"{state.Object} accepts an item that does not exist.");
        }
        // Sorting is ascending, so the last two are the longest by character count, not by drawn
        // width. Names of 4, 9 and 7 characters give the 7 and the 9 joined by " + ", 19
        // characters in all.
        var longest = texts.Values.Select(row => row.text_name).OrderBy(name => name.Length).TakeLast(2);
        findings.RequireFit(inventory.tmp_selectItemName, [string.Join(" + ", longest)]);
        findings.RequireFit(inventory.itemObserve.tmp_observe, texts.Values.Select(row => row.text_observe));
        findings.RequireFit(inventory.itemHint.tmp_hint, texts.Values.Select(row => row.text_hint));
    }

    /// <summary>What scripts give, and all that can be made of it or got by using it.</summary>
    HashSet<int> ObtainableItems()
    {
        HashSet<int> had =
            [.. Scene.Find<InventoryItems>().startItems.Select(item => item.id), .. states.SelectMany(state => Gifts(state.handEvents))];
        // Repeats until a pass adds nothing; starting at -1 lets the first pass run even on an
        // empty set. With items 1 and 2 that combine into 3, and a state that gives 4 for 3, the
        // first pass grows the set from 2 to 4 and the second ends the loop. Ids are never
        // removed, so using an item up doesn't count against it.
        for (var before = -1; had.Count > before;)
        {
            before = had.Count;
            var held = inventory.dic_allItems.Values.Where(item => had.Contains(item.id)).ToList();
            // Tries both orders of each pair, and an item with itself, so a result listed on just
            // one of the two is found.
            var combined = held.SelectMany(item => held.SelectMany(other => item.ResultsWith(other.id)));
            had.UnionWith(held.SelectMany(item => item.devideResult_item).Concat(combined).Select(made => made.id));
            // Gifts are gathered before they are added, so the set doesn't change while states are
            // still being tested against it.
            had.UnionWith([.. states.Where(state => had.Any(state.Accepts)).SelectMany(state => Gifts(state.useItemEvents))]);
        }
        return had;

        static IEnumerable<int> Gifts(List<MyEvent> script) =>
            script.Where(step => step.myEventType == MyEventType.GetItem).Select(step => step.getItem_id);
    }

    void CheckMissions()
    {
        var (panel, missions) = (MissionHintCtrl.instance, tables.dic_missonData.Values);
        foreach (var mission in missions)
        {
            var isGiven = StepsOf(MyEventType.Mission).Any(step => step.missionId == mission.mission_num);
            findings.Require(isGiven, $"No script gives mission {mission.mission_num}.");
        }
        // Hints are numbered before empty ones are dropped, so with hint_2 empty, hint_3 still
        // gets the view name for 3. Two hints with the same view name would make ToDictionary
        // throw.
        var hints = missions
            .SelectMany(mission => new[] { mission.hint_1, mission.hint_2, mission.hint_3, mission.hint_4 }
                .Select((text, index) => (View: MissionHintCtrl.HintViewName(mission.mission_num, index + 1), Text: text)))
            .Where(hint => hint.Text.Length > 0)
            .ToDictionary(hint => hint.View, hint => hint.Text);
        foreach (var name in hints.Keys)
        {
            findings.Require(panel.list_missionHintView.Exists(view => view.myName == name && view.img_hint.Length > 0),
                $"Hint {name} has no picture.");
        }
        // The reverse of the loop above: a view whose hint is empty is reported too, since empty
        // hints were left out.
        foreach (var view in panel.list_missionHintView)
        {
            findings.Require(hints.ContainsKey(view.myName), $"Hint {view.myName} has no text.");
        }
        findings.RequireFit(panel.tmp_hineViewTitle, hints.Values);
        findings.RequireFit(MissionUI.instance.tmp_contents, missions.Select(mission => mission.title));
        foreach (var row in panel.list_missionHintItems) findings.RequireFit(row.tmp_title);
    }
}
