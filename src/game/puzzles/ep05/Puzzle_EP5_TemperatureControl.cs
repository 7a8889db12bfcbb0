namespace Coldbloom.Game.Puzzles;

/// <summary>The heat regulator, which is scrambled whenever the heat fails and works again with a blue piece on every burner.</summary>
public sealed class Puzzle_EP5_TemperatureControl : Component
{
    /// <summary>The name of the pieces that the answer places want.</summary>
    public const string Blue = "blue";

    const int PuzzleId = 19;

    /// <summary>Set once the console exists, since each needs the other.</summary>
    public Puzzle_EP5_ManagementDevice device = null!;

    public required SceneObject tr_buttonRoot, tr_allPosRoot;
    public required SceneObject[] tr_answerPos;
    public required SceneObject led_warning, led_clear, obj_block;

    SceneObject[] tr_allPos = [], tr_allItems = [];
    bool isSolutionButton;

    bool IsSolved => Array.TrueForAll(tr_answerPos, place => place.Children[0].Name == Blue);

    public void Shuffle()
    {
        if (isSolutionButton) return;
        tr_allPos = [.. tr_allPosRoot.Children];
        tr_allItems = Array.ConvertAll(tr_allPos, place => place.Children[0]);
        led_warning.Show();
        led_clear.Hide();
        obj_block.Hide();
        do
        {
            foreach (var group in tr_buttonRoot.FindAll<Puzzle_EP5_TemperatureSwitch>()) group.Shuffle();
        } while (IsSolved);
        isSolutionButton = true;
        if (IsLive) SolutionOffer.Offer(Clear_Solution);
    }

    public void SetNormal()
    {
        led_warning.Hide();
        led_clear.Show();
    }

    public void Clear_Solution()
    {
        foreach (var (place, piece) in tr_allPos.Zip(tr_allItems)) place.Seat(piece);
        Check();
    }

    protected override void OnEnable()
    {
        if (isSolutionButton) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    internal void Check()
    {
        if (!IsSolved) return;
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        obj_block.Show();
        device.TemperChange_Normal();
        isSolutionButton = false;
        SolutionOffer.Withdraw();
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
