/*
 * Tests a computer and a code lock that share one password, built so that each refers to the
 * other. Build wires both views with scripts that give items, and a test tells that a script has
 * fired by looking in Owned. It leaves the screen open and the keypad hidden, so a test of the
 * lock swaps them first. Digits are read from the labels and the lock, not assumed.
 */
namespace Coldbloom.Tests;

/// <summary>The control room's computer, whose journal and error code add up to the code of its lock.</summary>
public sealed class ComputerAndCodeLockTests : PlayTest
{
    Puzzle_EP3_Monitor computer = null!;
    Puzzle_EP3_Locker codeLock = null!;
    SceneObject screen = null!, keypad = null!, journal = null!;
    Label pageNumber = null!, page = null!, alert = null!, entry = null!;
    Image display = null!;
    /// <summary>
    /// Build has these give Key, Handle and Blade in that order, and the lock's own script gives
    /// Knife.
    /// </summary>
    MyState pageFour = null!, virus = null!, error = null!;

    /// <summary>
    /// In the first case 3+0, 5+1, 1+2 and 7+0 make 3637. The last case, 7+2 = 9, is the highest
    /// sum that the digit ranges checked below allow, so no place carries.
    /// </summary>
    [Theory]
    [InlineData("3517", "0120", "3637")]
    [InlineData("1111", "0002", "1113")]
    [InlineData("7777", "2222", "9999")]
    public void The_code_adds_the_error_to_the_journal_place_by_place(string journal, string errorCode, string code) =>
        Assert.Equal(code, Puzzle_EP3_Monitor.CodeOf(journal, errorCode));

    [Fact]
    public void The_journal_and_the_error_code_on_screen_give_the_lock_its_code()
    {
        Build();
        Assert.Equal(computer.str_password, codeLock.str_password);
        // The journal digit is the second character from the end of the page. Concat draws the
        // lazy Select in order, so each read is followed by one turn, and the fourth turn wraps
        // round to page 1.
        var digits = string.Concat(Enumerable.Range(0, 4).Select(_ =>
        {
            var digit = page.Text[^2];
            computer.Click_JournalPage_Right();
            return digit;
        }));
        Assert.Equal("1/4", pageNumber.Text);
        Assert.All(digits, digit => Assert.InRange(digit, '1', '7'));

        // The error code must be read before the wait below, because a warning then takes its
        // place in the same label.
        computer.Click_StopVirus();
        Assert.Matches("^Error Code [0-2]{4}$", alert.Text);
        var errorCode = alert.Text[^4..];
        Assert.Equal(Puzzle_EP3_Monitor.CodeOf(digits, errorCode), codeLock.str_password);

        Game.Wait(1.05);
        Assert.Equal(("Unknown process in the core. Stopping it is not advised.", true), (alert.Text, alert.Object.IsShown));
    }

    /// <summary>
    /// Page four is visited twice, by wrapping left from page one, before the screen is hidden. A
    /// single Key then shows that the second visit adds nothing and that hiding does not stop the
    /// script.
    /// </summary>
    [Fact]
    public void Each_script_fires_once_and_the_page_four_script_survives_a_closed_computer()
    {
        Build();
        computer.Click_Journal();
        computer.Click_JournalPage_Left();
        Assert.Equal("4/4", pageNumber.Text);
        computer.Click_JournalPage_Right();
        computer.Click_JournalPage_Left();
        screen.Hide();
        Game.Wait(0.6);
        Assert.Equal(1, Owned.Count(item => item == Key));

        screen.Show();
        computer.Click_ReturnMenu();
        computer.Click_Alert();
        computer.Click_ReturnMenu();
        computer.Click_Alert();
        Game.WaitUntil(() => Owned.Contains(Handle));
        computer.Click_StopVirus();
        Game.WaitUntil(() => Owned.Contains(Blade), 5);
        computer.Click_StopVirus();
        Assert.StartsWith("Error Code", alert.Text);
        // Leaves time for a late second firing to show up as a duplicate in Owned.
        Game.Wait(3);
        Assert.Equal([Key, Handle, Blade], Owned);
        Assert.Equal(2, Game.Sounds.Count(sound => sound == "sfx_warning"));
    }

    [Fact]
    public void A_wrong_order_flashes_red_and_clears_and_the_code_opens_with_its_id()
    {
        Build();
        screen.Hide();
        keypad.Show();
        Game.Step();
        var code = codeLock.str_password;
        var reversed = string.Concat(code.Reverse());
        // A code such as 3553 reads the same backwards and would open the lock, so the wrong entry
        // is skipped for it.
        if (reversed != code)
        {
            Type(reversed);
            Game.Wait(0.25);
            Assert.Equal(Colour.Red, display.Colour);
            Game.WaitUntil(() => !IsBlocked);
            Assert.Equal(("", Colour.White), (entry.Text, display.Colour));
        }

        // If these two digits outlived the closing, the full code typed next would no longer
        // match.
        Type(code[..2]);
        keypad.Hide();
        keypad.Show();
        Game.Step();
        Assert.Equal("", entry.Text);
        Type(code);
        Assert.Equal(Colour.Cyan, display.Colour);
        keypad.Hide();
        Game.WaitUntil(() => Owned.Contains(Knife));
        Assert.Contains(13, UI_Menu_Achivement.instance.dic_puzzleSaveData[3]);
    }

    /// <summary>
    /// Needs the keypad shown and digits from 1 to 9, as Build makes no zero key. Code digits run
    /// from 1+0 to 7+2, so they fit.
    /// </summary>
    void Type(string digits)
    {
        foreach (var digit in digits) Game.Tap($"key-{digit}");
    }

    void Build()
    {
        Start(episode: 3);
        (pageFour, virus, error) = (Script(Give(Key)), Script(Give(Handle)), Script(Give(Blade)));
        screen = View();
        keypad = View(searchable: false);
        var menu = screen.Child("menu").Stretch();
        journal = screen.Child("journal").Stretch().Hidden();
        var alertScreen = screen.Child("alert").Stretch().Hidden();
        pageNumber = journal.Child("page-number").Place(0, 300, 200, 60).Add(new Label());
        page = journal.Child("page").Place(0, 0, 1000, 400).Add(new Label());
        alert = alertScreen.Child("message").Place(0, 0, 1000, 200).Add(new Label());
        entry = keypad.Child("entry").Place(0, 300, 400, 100).Add(new Label());
        display = keypad.Child("display").Place(0, 300, 420, 120).Add(new Image { Colour = Colour.White });
        // The lock is made first without its monitor, which is filled in once the computer exists
        // and before either view is shown.
        codeLock = keypad.Add(new Puzzle_EP3_Locker
        {
            puzzle_monitor = null!,
            state_clearEvent = Script(Give(Knife)),
            tmp_inputNum = entry,
            image_lcd = display,
        });
        computer = screen.Add(new Puzzle_EP3_Monitor
        {
            puzzle_locker = codeLock,
            obj_menu = menu,
            obj_alert = alertScreen,
            obj_journal = journal,
            tmp_journalPage = pageNumber,
            tmp_journalContents = page,
            tmp_alertMassage = alert,
            state_event_page4 = pageFour,
            state_event_virus = virus,
            state_event_error = error,
        });
        codeLock.puzzle_monitor = computer;
        for (var digit = 1; digit <= 9; digit++)
        {
            var key = keypad.Child($"key-{digit}").Place(-500 + digit * 100, -200, 90, 90);
            key.Child("touch").Stretch().Add(new TouchArea());
            // A copy for each pass: the handlers would otherwise share the loop variable and send
            // 10 after the loop ends.
            var num = $"{digit}";
            key.Add(new Button(() => codeLock.Click_Button(num)));
        }
        keypad.Show();
        Game.Step();
        keypad.Hide();
        screen.Show();
        Game.Step();
    }
}
