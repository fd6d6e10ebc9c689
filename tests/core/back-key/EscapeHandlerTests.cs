/*
 * Checks the stack of escape handlers, on which a press of Escape runs the handler connected last
 * and takes it off. Connect adds a handler that writes its name to the shared list heard, so the
 * names there show which handlers ran and in what order. xUnit builds a new instance of the class
 * for each test, so the game and the list start afresh, and Dispose ends the game.
 */
namespace Vorn.Core.Tests;

public sealed class EscapeHandlerTests : IDisposable
{
    readonly TestRun run = new();
    readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_release_pops_one_handler_however_many_are_listening()
    {
        Connect("a");
        Connect("b");
        Connect("c");

        run.Press(Key.Escape);
        // The extra frames would let a second handler show itself if one press were heard more
        // than once.
        run.Step(3);
        Assert.Equal(["c"], heard);

        run.Press(Key.Escape);
        Assert.Equal(["c", "b"], heard);
    }

    [Fact]
    public void Only_the_top_handler_can_disconnect()
    {
        var (a, b, c) = (Connect("a"), Connect("b"), Connect("c"));
        // With a at the bottom this call changes nothing, while c is on top and comes off.
        // HandlerStack lists the top first.
        a.Disconnect();
        c.Disconnect();

        Assert.Equal([b, a], EscapeHandler.HandlerStack);
    }

    [Fact]
    public void A_press_passes_over_handlers_that_are_destroyed_or_have_nothing_to_run()
    {
        Connect("a");
        Connect("silent").OnEscape = null;
        Connect("destroyed").Object.DestroyNow();

        run.Press(Key.Escape);

        Assert.Equal(["a"], heard);
        Assert.Empty(EscapeHandler.HandlerStack);
    }

    [Fact]
    public void A_handler_connected_twice_is_on_the_stack_twice()
    {
        var (a, b) = (Connect("a"), Connect("b"));
        b.Connect();

        run.Press(Key.Escape);
        // The stack was b, b, a, and the first press took only the upper b.
        Assert.True(b.IsConnected);
        run.Press(Key.Escape);
        Assert.Equal(["b", "b"], heard);
        Assert.True(a.IsConnected);

        a.Connect();
        a.Disconnect();
        Assert.Equal([a], EscapeHandler.HandlerStack);
    }

    [Fact]
    public void Marked_methods_run_and_others_do_not()
    {
        EscapeMethodAttribute.CallEscapeMethods(new Panel(heard))();

        Assert.Equal(["close"], heard);
    }

    EscapeHandler Connect(string name)
    {
        var handler = run.Add(new EscapeHandler { OnEscape = () => heard.Add(name) });
        handler.Connect();
        return handler;
    }

    sealed class Panel(List<string> heard)
    {
        [EscapeMethod]
        public void Close() => heard.Add("close");

        public void Open() => heard.Add("open");
    }
}
