using System.Numerics;
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts;

/// <summary>A running battle on a small field with a card bank under a canvas, a pointer, sun and a
/// plant manager that knows one plant kind; driven by synthetic input on the windowless host.</summary>
sealed class Seedbed : IDisposable
{
    public const PlantType Kind = PlantType.Peasniper;
    public const int Price = 100;
    public const float Cooldown = 7.5f;

    public Seedbed(int sun = 300, bool autoTimeSlow = true, params string[] rows)
    {
        Host = new TestHost();
        GlobalStaticVars.gKelmoApp.autoTimeSlow = autoTimeSlow;
        Camera.Main.MakeMain();
        foreach (var clip in Enum.GetNames<MouseClip>()) ResourceManager.mouseClips.Add(new AudioClip(clip, 0.5f));
        Templates.Register(ResourceManager.GetPlantPrefabPath((int)Kind), PlantTemplate);
        // Other tests empty the template registry; the card must be there.
        CardTemplate.Register();

        Board = Boards.BoardOf(Boards.Parse(rows.Length > 0 ? rows : ["...~", "...."]));
        Plants = Child<PlantManager>("PlantManager");
        Plants.board = Board;
        Sun = Child<SunManager>("SunManager");
        Sun.board = Board;
        Mouse = new Node("MouseManager").AddComponent(new MouseManager { board = Board, onBoard = true });
        var canvas = Ui.Canvas("Bank Canvas");
        Banks = canvas.Node.AddComponent(new Banks { board = Board, cardList_Holder = Ui.Node(canvas.Node, "cardList_Holder").Node });
        Board.plantManager = Plants;
        Board.sunManager = Sun;
        Board.mouseManager = Mouse;
        Board.banks = Banks;
        Board.gameStart = true;
        Card = AddCard(Kind, Price, Cooldown);
        Host.Step();
        // The battle sets its starting sun on its first frame; this field starts with its own.
        Sun.sunPoint = sun;
        // The manager fills its templates on its first frame from the board controller, which this field has not.
        Plants.plantPrefabList = [.. Enumerable.Repeat<Prefab<Plant>?>(null, (int)Kind + 1)];
        Plants.plantPrefabList[(int)Kind] = Prefab<Plant>.Load(ResourceManager.GetPlantPrefabPath((int)Kind));
    }

    public TestHost Host { get; }
    public Board Board { get; }
    public PlantManager Plants { get; }
    public SunManager Sun { get; }
    public MouseManager Mouse { get; }
    public Banks Banks { get; }
    public Card Card { get; }

    public Card AddCard(PlantType kind, int price, float cooldown)
    {
        var card = Templates.Instantiate(CardTemplate.Path).Require<Card>();
        card.board = Board;
        card.cardPlantType = kind;
        card.plantData.plantID = (int)kind;
        card.sunPrice = price;
        card.cdTime = cooldown;
        Banks.AddNewCard(card);
        return card;
    }

    T Child<T>(string name) where T : Component, new()
    {
        var node = new Node(name);
        node.SetParent(Board.Node);
        return node.AddComponent<T>();
    }

    static Node PlantTemplate()
    {
        var root = new Node(Kind.ToString());
        var shadow = new Node("shadow");
        shadow.SetParent(root);
        root.AddComponent(new Plant { plantType = Kind, ID = (int)Kind, shadow = shadow, attackInterval = 2, fW = 80, fD = 20, fH = 100 });
        return root;
    }

    /// <summary>Plants the bank's first card on a cell through the pointer.</summary>
    public Plant Plant(int x, int y)
    {
        ClickCard(Card);
        Hover(x, y);
        Release();
        return Plants.plants[^1];
    }

    /// <summary>Puts a tool in the hand as if taken from the prop bank.</summary>
    public Prop Take(ItemType tool, int level = 1, int specialType = 0)
    {
        // A used glove cools for its full time again; the shovel is ready at once.
        var cooldown = tool == ItemType.Glove ? Prop.GloveCooldown : 0;
        var prop = new Node(tool.ToString()).AddComponent(new Prop { board = Board, propType = tool, cdTime = cooldown, level = level, specialType = specialType, propState = PropState.OnHead });
        Mouse.propOnHand = prop;
        Mouse.handItemType = tool;
        return prop;
    }

    /// <summary>Clicks a card through the widgets' own hit testing.</summary>
    public void ClickCard(Card card) => Host.Click(EventSystem.ScreenCenter(card.Node));

    /// <summary>The pointer over a cell's middle for a few frames: long enough, even in slow motion,
    /// for the guard after taking a card to run out.</summary>
    public void Hover(int x, int y)
    {
        Host.MoveToWorld(Board.boardConfig!.GetGridCenterPosition(x, y));
        Host.Step(10);
    }

    /// <summary>Clicks a button where the pointer is: its release is what puts a held item down.</summary>
    public void Release(MouseButton button = MouseButton.Left) => Host.Click(Input.MousePosition, button);

    /// <summary>Presses a button where the pointer is.</summary>
    public void Press(MouseButton button)
    {
        Input.QueueButton(button, true, Input.MousePosition);
        Host.Step();
    }

    /// <summary>The pointer sounds played so far, by name.</summary>
    public string[] Sounds() => [.. Host.Audio.Played.Select(s => s.Clip.Path)];

    public void Run(float seconds) => Host.Step((int)MathF.Round(seconds * 60));

    public void Dispose() => Host.Dispose();
}
