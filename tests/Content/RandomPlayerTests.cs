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

    [Fact]
    public void Random_players_meet_no_fault_and_no_dead_end_and_reach_every_screen()
    {
        var seen = new HashSet<string>();
        foreach (var seed in Seeds) Play(seed, seen);
        // Between them the players find the way to every screen a new profile opens, and into battle.
        string[] reached =
        [
            "MainMenu AdventureScreen", "MainMenu AlmanacUIController", "MainMenu WarehouseUIController", "MainMenu OptionsMenu_UIController",
            "Board PrepareUIController", "Board SeedChooserScreen", "Board BoardPreview", "Board battle", "Board battle OptionsMenu_UIController",
            "restart",
        ];
        foreach (var screen in reached) Assert.Contains(seen, s => s.StartsWith(screen, StringComparison.Ordinal));
    }

    static readonly int[] Seeds = [2, 3, 7, 11];

    static void Play(int seed, HashSet<string> seen)
    {
        var host = MenuHost.Start();
        var random = new Random(seed);
        var (width, height) = host.Window.PixelSize;
        var idle = 0;
        for (var action = 0; action < Actions; action++)
        {
            var targets = Clickable(host);
            // Tab hides the battle's whole interface, windows and all, and Tab brings it back: a key is
            // the way out there.
            var hidden = BoardManager.Instance?.board is { UI_able: false } board && board.Exists();
            idle = targets.Count == 0 && !hidden ? idle + 1 : 0;
            Assert.True(idle < DeadEndActions, $"seed {seed}, action {action}: nothing to press on {Describe()} {State()}");
            seen.Add(Describe());
            // A new player watches a level's countdown more than not.
            if (BoardManager.Instance?.board is { gameStart: false } counting && counting.Exists() && random.Next(3) > 0)
            {
                host.Step(60);
                continue;
            }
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
            Leave(host);
            host = MenuHost.Start(profiles);
            seen.Add("restart");
        }
        Leave(host);
    }

    static void Leave(TestHost host)
    {
        BoardManager.Instance = null;
        AlmanacUIController.Instance = null;
        GlobalStaticVars.BoardProbe = null;
        host.Dispose();
    }

    static string State() => BoardManager.Instance?.board is { } b && b.Exists()
        ? $"won {b.isWon} lost {b.isFailed} finished {b.isFinished} paused {b.gamePause} menu {b.menuOpen} end {b.endTime} scale {Time.TimeScale} ui {b.UI_able}"
        : "";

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

    // The screens worth telling apart: those a player reaches from the menu, and the battle's states.
    static readonly Type[] Screens =
    [
        typeof(AdventureScreen), typeof(AdventureHardScreen), typeof(RescueScreen), typeof(ChallengeScreen),
        typeof(AlmanacUIController), typeof(WarehouseUIController), typeof(PrepareUIController), typeof(SeedChooserScreen),
        typeof(BoardPreview), typeof(OptionsMenu_UIController),
    ];

    static string Describe()
    {
        var shown = Screens.Where(type => Scenes.Active.Roots.Any(root => root.GetComponentsInChildren<Component>()
            .Any(c => c.GetType() == type && c.Exists() && c.Node.ActiveInHierarchy))).Select(type => type.Name);
        var board = BoardManager.Instance?.board is { } b && b.Exists() ? (b.gameStart ? " battle" : " board") : "";
        return string.Join(" ", [Scenes.Active.Name + board, .. shown]);
    }
}
