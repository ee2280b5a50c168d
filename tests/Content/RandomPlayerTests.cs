using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Content.Menus;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

/// <summary>A restless player: from an empty profile folder, clicks what is shown, clicks and drags
/// anywhere, types and presses keys at random over the main menu and everything reachable from it,
/// battles included. The same seed plays the same game. Any exception in the game fails, and so does
/// a screen that leaves the player nothing to press.</summary>
public class RandomPlayerTests
{
    const int Actions = 1500;
    /// <summary>Actions in a row with nothing to click before a screen counts as a dead end; a
    /// window's opening or a level's countdown takes far fewer.</summary>
    const int DeadEndActions = 60;

    static readonly Key[] Keys =
    [
        Key.Escape, Key.Return, Key.Space, Key.Backspace, Key.Tab, Key.Alpha1, Key.Alpha2, Key.Q, Key.A, Key.Z, Key.X,
        Key.LeftArrow, Key.RightArrow,
    ];
    static readonly string[] Words = ["小葵", "村长", "abc", "<b>豆</b>", "一二三四五六七八九十一二三四五六七八九十", " "];

    [Theory]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(22)]
    public void A_random_player_meets_no_fault_and_no_dead_end(int seed)
    {
        var host = MenuHost.Start();
        var random = new Random(seed);
        var (width, height) = host.Window.PixelSize;
        var idle = 0;
        var seen = new HashSet<string>();
        for (var action = 0; action < Actions; action++)
        {
            var targets = Clickable(host);
            idle = targets.Count == 0 ? idle + 1 : 0;
            Assert.True(idle < DeadEndActions, $"seed {seed}, action {action}: nothing to press on {Describe()}");
            seen.Add(Describe());
            var roll = random.NextDouble();
            if (roll < 0.6 && targets.Count > 0) host.Click(EventSystem.ScreenCenter(targets[random.Next(targets.Count)]));
            else if (roll < 0.7) host.Click(new Vector2(random.Next(width), random.Next(height)), random.Next(5) == 0 ? MouseButton.Right : MouseButton.Left);
            else if (roll < 0.75) Drag(host, new Vector2(random.Next(width), random.Next(height)), new Vector2(random.Next(width), random.Next(height)));
            else if (roll < 0.8) host.Type(Words[random.Next(Words.Length)]);
            else if (roll < 0.9) host.Press(Keys[random.Next(Keys.Length)]);
            // A while of only watching, so a battle gets going between the clicks.
            else host.Step(60 + random.Next(240));
            host.Step(1 + random.Next(8));
            if (!host.Engine.QuitRequested) continue;
            // The player quit: the game starts again on the same profiles.
            var saved = Path.Combine(host.SavesFolder, MenuHost.ProfileFile);
            var profiles = File.Exists(saved) ? File.ReadAllText(saved) : null;
            host.Dispose();
            host = MenuHost.Start(profiles);
            seen.Add("restart");
        }
        host.Dispose();
        // The seeds are chosen so that each player finds the way from the menu into a battle.
        Assert.Contains("Board battle", seen);
    }

    static void Drag(TestHost host, Vector2 from, Vector2 to)
    {
        Input.QueuePointer(from);
        Input.QueueButton(MouseButton.Left, true, from);
        host.Step();
        for (var i = 1; i <= 4; i++)
        {
            Input.QueuePointer(Vector2.Lerp(from, to, i / 4f));
            host.Step();
        }
        Input.QueueButton(MouseButton.Left, false, to);
        host.Step();
    }

    // Every usable control on screen that the pointer reaches at its middle.
    static List<Node> Clickable(TestHost host)
    {
        var found = new List<Node>();
        var events = EventSystem.For(host.Engine);
        var (width, height) = host.Window.PixelSize;
        foreach (var root in Scenes.Active.Roots)
            foreach (var control in root.GetComponentsInChildren<Selectable>())
            {
                if (!control.IsActiveAndEnabled || !control.IsInteractable) continue;
                var at = EventSystem.ScreenCenter(control.Node);
                if (at.X < 0 || at.Y < 0 || at.X >= width || at.Y >= height) continue;
                if (events.HitTest(at) is { } hit && (hit.Node == control.Node || IsWithin(hit.Node, control.Node))) found.Add(control.Node);
            }
        return found;
    }

    static bool IsWithin(Node node, Node ancestor)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    static string Describe() => Scenes.Active.Name + (BoardManager.Instance?.board is { } board && board.Exists() ? (board.gameStart ? " battle" : " board") : "");
}
