namespace Coldbloom.Game.Puzzles;

/// <summary>The car's four digit wheels. Once it has a battery, a lit lamp wanders over each of four strips until it is solved.</summary>
public sealed class Puzzle_EP11_CarLocker : Component
{
    const int Wheels = 4;

    public required MyState state_clearEvent;
    // Shown by a script when the battery is fitted.
    public required SceneObject obj_battery;
    // The panel with the wheels and strips; hidden at first, and not the object that carries this component.
    public required SceneObject root_puzzle;
    // The strips: each child is one lit lamp.
    public required SceneObject tr_led_0, tr_led_1, tr_led_2, tr_led_3;
    public required Label[] tmp_inputNum;
    public required int[] arr_answer;
    public int[] arr_input = new int[Wheels];
    public bool isReady, isClear;
    SceneObject[] leds_0 = [], leds_1 = [], leds_2 = [], leds_3 = [];
    Routine[] stripRoutines = [];

    SceneObject[][] Strips => [leds_0, leds_1, leds_2, leds_3];

    public void Click_Num(int order)
    {
        if (isClear) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        DigitWheels.Turn(arr_input, tmp_inputNum, order);
        CheckAnswer();
    }

    public void Clear_Solution()
    {
        arr_answer.CopyTo(arr_input, 0);
        DigitWheels.Show(arr_input, tmp_inputNum);
        CheckAnswer();
    }

    protected override void OnFirstFrame()
    {
        (leds_0, leds_1, leds_2, leds_3) = ([.. tr_led_0.Children], [.. tr_led_1.Children], [.. tr_led_2.Children], [.. tr_led_3.Children]);
        foreach (var strip in Strips) Shuffle.InPlace(strip);
    }

    protected override void OnFrame()
    {
        if (isReady || !obj_battery.IsActive) return;
        isReady = true;
        root_puzzle.Show();
        BeginPlay();
    }

    protected override void OnEnable()
    {
        if (isReady && !isClear) BeginPlay();
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    void BeginPlay()
    {
        SolutionOffer.Offer(Clear_Solution);
        stripRoutines = [.. Strips.Select(strip => Run(Wander(strip)))];
    }

    void CheckAnswer()
    {
        if (arr_input.SequenceEqual(arr_answer)) RunToEnd(Clear());
    }

    IEnumerable<Wait> Wander(SceneObject[] strip)
    {
        foreach (var lamp in strip) lamp.Hide();
        for (var lit = 0; !isClear; lit = (lit + 1) % strip.Length)
        {
            strip[lit].Show();
            yield return Wait.Seconds(0.1f);
            strip[lit].Hide();
            yield return Wait.Seconds(0.05f);
        }
    }

    IEnumerable<Wait> Clear()
    {
        isClear = true;
        SolutionOffer.Withdraw();
        Manager_UI.instance.BlockTouch(true);
        foreach (var routine in stripRoutines) routine.Stop();
        yield return Wait.EndOfFrame;
        foreach (var strip in Strips) yield return Blink.Each(strip.Length, every: 0.03f, lamp => strip[lamp].Show());
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: false);
    }
}
