/*
 * Exercises a stack of back-button handlers by pressing back and reading who was asked, in what
 * order and with which result so far. Handler writes "name:Result" into the shared _asked list
 * before it runs its answer, so an entry shows what the handlers above it had left behind. Most
 * tests call PropagateBackButtonPressed directly, and several change the stack from inside an
 * answer to pin what is put off until the press ends. The last test goes the long way instead,
 * through queued Escape events and a host step. xUnit makes a new instance per test case, so the
 * list and stack start empty.
 */
using PlumoTools;
using Quillmoor.Engine.Input;

namespace Quillmoor.Framework.Tests.Services.UserInput;

public sealed class BackButtonControllerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _asked = [];
    private readonly BackButtonController _stack = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_newest_handler_is_asked_first_and_one_that_answers_nothing_holds_the_stack_until_removed()
    {
        var bottom = new Handler("A", _asked);
        var top = new Handler("B", _asked);
        _stack.Add(bottom);
        _stack.Add(top);

        _stack.PropagateBackButtonPressed();
        _stack.PropagateBackButtonPressed();
        // The second press asked nobody, because B had answered nothing and so held the stack.
        // Removing B lifts the hold, and the third press reaches A, which sees None since nobody
        // was asked before it.
        _stack.Remove(top);
        _stack.PropagateBackButtonPressed();

        Assert.Equal(["B:None", "A:None"], _asked);
    }

    /// <summary>
    /// A sits under B. PassThrough lets the press go on to A, which sees that result. Suppress ends
    /// the press at B but leaves it ready for the next one. Hold also ends it, and the second press
    /// then asks nobody, so nothing follows the bar.
    /// </summary>
    [Theory]
    [InlineData(BackButtonPressedEventResult.PassThrough, "B:None A:PassThrough | B:None A:PassThrough")]
    [InlineData(BackButtonPressedEventResult.Suppress, "B:None | B:None")]
    [InlineData(BackButtonPressedEventResult.Hold, "B:None |")]
    public void Each_answer_of_the_top_handler_decides_who_else_is_asked_on_two_presses(
        BackButtonPressedEventResult answer, string expected)
    {
        _stack.Add(new Handler("A", _asked));
        _stack.Add(new Handler("B", _asked, args => args.Result = answer));

        _stack.PropagateBackButtonPressed();
        // Marks the border between the two presses in the joined text.
        _asked.Add("|");
        _stack.PropagateBackButtonPressed();

        Assert.Equal(expected, string.Join(' ', _asked));
    }

    [Fact]
    public void A_handler_added_during_a_press_joins_on_top_afterwards_without_being_asked_in_it()
    {
        var opened = new Handler("C", _asked);
        _stack.Add(new Handler("B", _asked, args =>
        {
            _stack.Add(opened);
            // Without this answer B would hold the stack by its silence, mixing a second effect
            // into the test.
            args.Suppress();
        }));

        _stack.PropagateBackButtonPressed();
        Assert.Equal(["B:None"], _asked);
        Assert.Equal(2, _stack.Count);

        // C is now on top and answers nothing, so the press stops there and B is not asked again.
        _stack.PropagateBackButtonPressed();
        Assert.Equal(["B:None", "C:None"], _asked);
    }

    [Fact]
    public void A_handler_added_and_removed_within_one_press_is_gone_after_it_and_holds_nothing()
    {
        var flash = new Handler("C", _asked);
        var top = new Handler("B", _asked, args =>
        {
            _stack.Add(flash);
            _stack.Remove(flash);
            // Suppress keeps B ready for a second press. A trace of C would then show as a C
            // entry, or as a missing second B entry.
            args.Suppress();
        });
        _stack.Add(top);

        _stack.PropagateBackButtonPressed();
        _stack.PropagateBackButtonPressed();

        Assert.Equal(1, _stack.Count);
        Assert.Equal(["B:None", "B:None"], _asked);
    }

    [Fact]
    public void A_handler_removed_and_added_again_within_one_press_comes_back_on_top_afresh()
    {
        var a = new Handler("A", _asked);
        // Declared before it is built because the answer refers to the handler itself.
        Handler? b = null;
        b = new Handler("B", _asked, args =>
        {
            _stack.Remove(b!);
            _stack.Add(b!);
            // With the answer cleared, the second press only records B and does not remove and add
            // it once more.
            b!.Answer = null;
        });
        _stack.Add(a);
        _stack.Add(b);

        _stack.PropagateBackButtonPressed();
        _stack.PropagateBackButtonPressed();

        // The first press held B's old entry; the second reaches B's new one, which was not held.
        Assert.Equal(["B:None", "B:None"], _asked);
        Assert.Equal(2, _stack.Count);
        Assert.DoesNotContain(_host.Entries, entry => entry.Message.Contains("already exists"));
    }

    [Fact]
    public void A_handler_removed_during_a_press_is_still_asked_in_it_and_gone_after()
    {
        var a = new Handler("A", _asked);
        Handler? b = null;
        b = new Handler("B", _asked, args =>
        {
            // B takes itself off while it is being asked. Its PassThrough still counts, so A is
            // asked in the same press, and only A is left afterwards.
            _stack.Remove(b!);
            args.PassThrough();
        });
        _stack.Add(a);
        _stack.Add(b);

        _stack.PropagateBackButtonPressed();

        Assert.Equal(["B:None", "A:PassThrough"], _asked);
        Assert.Equal(1, _stack.Count);
    }

    [Fact]
    public void Adding_a_handler_twice_warns_and_keeps_one_entry()
    {
        var a = new Handler("A", _asked);

        _stack.Add(a);
        _stack.Add(a);

        Assert.Equal(1, _stack.Count);
        // The whole text is compared, so any change of wording in the log fails here. The A in it
        // is what Handler.ToString returns.
        Assert.Single(_host.Entries, entry => entry.Message == "The handelr A already exists in queue.");
    }

    [Fact]
    public void A_throwing_handler_is_logged_counts_as_silent_and_the_deferred_work_still_happens()
    {
        var late = new Handler("C", _asked);
        _stack.Add(new Handler("A", _asked));
        _stack.Add(new Handler("B", _asked, _ =>
        {
            // The addition comes before the throw, so a count of three shows that the exception
            // did not discard it.
            _stack.Add(late);
            throw new InvalidOperationException("broken handler");
        }));

        _stack.PropagateBackButtonPressed();

        Assert.Equal("broken handler", Assert.Single(_host.TakeErrors()).Exception?.Message);
        Assert.Equal(3, _stack.Count);
        // B's exception counts as no answer and holds B, but C has joined above it and is asked
        // first.
        _stack.PropagateBackButtonPressed();
        Assert.Equal(["B:None", "C:None"], _asked);
    }

    [Fact]
    public void Escape_presses_reach_the_default_controller_only_while_it_is_enabled()
    {
        var controller = new InputActionBackButtonController();
        controller.Add(new Handler("A", _asked, args => args.Suppress()));

        Press();
        controller.IsEnabled = false;
        Press();
        controller.IsEnabled = true;
        Press();

        // Three presses leave two entries: the one made while disabled is dropped, not delivered
        // on enabling.
        Assert.Equal(["A:None", "A:None"], _asked);
    }

    private void Press()
    {
        // Posting only queues the events; the step that follows lets the host take both in one
        // frame.
        InputQueue.Post(InputEvent.Pressed(Key.Escape));
        InputQueue.Post(InputEvent.Released(Key.Escape));
        _host.Step();
    }
}
