/*
 * Queues host events by hand, runs Engine.Frame to deliver them, then reads the key, text and
 * composition state that a step would see. Nothing queued shows until a frame has run, so the
 * order is queue, frame, assert. Input is static, so the tests reach it without going through the
 * engine that Start returns.
 */
using Kelmo.Platform;

// Named apart from the folder: a namespace called Input would hide the class.
namespace Kelmo.Tests.Platform.HostInput;

/// <summary>How queued host events become what a step sees.</summary>
public class InputTests
{
    static Engine Start()
    {
        Scenes.Register("Test", () => { });
        // Rethrowing makes an exception from the engine's callbacks fail the test.
        var engine = new Engine { ExceptionHandler = (e, _) => throw e };
        engine.Start("Test");
        return engine;
    }

    [Fact]
    public void Losing_focus_lets_go_of_a_press_that_has_not_been_taken_yet()
    {
        var engine = Start();
        // Shift has been taken by a frame and is held, while D and the button are still in the
        // queue when ReleaseAll comes, so both kinds of press are covered.
        Input.QueueKey(Key.LeftShift, true);
        engine.Frame(0.01f);
        Input.QueueKey(Key.D, true);
        Input.QueueButton(MouseButton.Left, true, default);
        Input.ReleaseAll();
        engine.Frame(0.01f);
        // The quick press is not lost: the same step sees D go down and up, but not held.
        Assert.True(Input.GetKeyDown(Key.D));
        Assert.True(Input.GetKeyUp(Key.D));
        Assert.False(Input.GetKey(Key.D));
        Assert.False(Input.GetKey(Key.LeftShift));
        Assert.False(Input.GetMouseButton(0));
        engine.Frame(0.01f);
        Assert.False(Input.GetKey(Key.D));
        Assert.Equal(0, Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void A_composition_begun_after_committed_text_in_the_same_frame_stands()
    {
        var engine = Start();
        Input.QueueComposition("ni", 2);
        Input.QueueText("你");
        // Committed text ends the composition before it, so "ni" is gone but "h", queued later,
        // stays. Below, the commit comes last and leaves an empty composition.
        Input.QueueComposition("h", 1);
        engine.Frame(0.01f);
        Assert.Equal("你", Input.InputString);
        Assert.Equal(("h", 1), Input.Composition);

        Input.QueueComposition("hao", 3);
        Input.QueueText("好");
        engine.Frame(0.01f);
        Assert.Equal(("", 0), Input.Composition);
    }

    [Fact]
    public void A_held_key_repeating_is_no_new_press()
    {
        var engine = Start();
        Input.QueueKey(Key.Space, true);
        engine.Frame(0.01f);
        Assert.True(Input.AnyKeyDown);
        // A second press with no release between is how a repeat arrives: the key stays held, with
        // no new down edge.
        Input.QueueKey(Key.Space, true);
        engine.Frame(0.01f);
        Assert.Equal((false, false, true), (Input.AnyKeyDown, Input.GetKeyDown(Key.Space), Input.GetKey(Key.Space)));
    }
}
