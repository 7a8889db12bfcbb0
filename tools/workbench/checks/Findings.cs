using System.Reflection;
using System.Runtime.CompilerServices;

namespace Coldbloom.Workbench;

/// <summary>The faults that a check has found, and the tests that any part of the game may be put to.</summary>
sealed class Findings(string subject)
{
    readonly List<string> faults = [];

    public IEnumerable<string> Faults => faults.Distinct().Select(fault => $"{subject}: {fault}");

    public void Add(string fault) => faults.Add(fault);

    public void Require(bool holds, string otherwise)
    {
        if (!holds) faults.Add(otherwise);
    }

    /// <summary>Runs a part of a check, for which the game's throwing is one more fault.</summary>
    public void Attempt(Action part)
    {
        try
        {
            part();
        }
        catch (RunFailure failure)
        {
            faults.Add(failure.Message);
        }
    }

    public void RequireFit(Label label)
    {
        Require(!label.Overflows, $"\"{label.Text}\" does not fit {label.Object}.");
        foreach (var rune in label.Text.EnumerateRunes().Where(rune => rune.Value is not ('\n' or '\u200B') && !label.Font.Has(rune.Value)))
        {
            faults.Add($"No font has U+{rune.Value:X4} of \"{label.Text}\".");
        }
    }

    /// <summary>Tries texts in the label that would show them.</summary>
    public void RequireFit(Label label, IEnumerable<string> texts)
    {
        var before = label.Text;
        foreach (var text in texts)
        {
            label.Text = text;
            RequireFit(label);
        }
        label.Text = before;
    }

    /// <summary>Every component of the running scene has its required fields, and every label its key and room for its text.</summary>
    public void RequireWholeScene()
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            var unset = component.GetType().GetFields()
                .Where(field => field.IsDefined(typeof(RequiredMemberAttribute)) && IsUnset(field, component));
            faults.AddRange(unset.Select(field => $"{component.GetType().Name}.{field.Name} of {component.Object} is not set."));
        }
        foreach (var local in Scene.FindAll<UI_TextLocal>().Where(local => local.myId.Length > 0))
        {
            if (JsonData.instance.dic_UITextData.TryGetValue(local.myId, out var text)) RequireFit(local.Object.Get<Label>(), [text]);
            else faults.Add($"{local.Object} needs the interface text \"{local.myId}\".");
        }
        foreach (var label in Sight.Labels()) RequireFit(label);
    }

    static bool IsUnset(FieldInfo field, Component component) => field.GetValue(component) switch
    {
        null => new NullabilityInfoContext().Create(field).ReadState != NullabilityState.Nullable,
        IEnumerable<object?> list => list.Contains(null),
        _ => false,
    };
}
