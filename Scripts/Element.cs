using Kelmo.Platform;

namespace Kelmo;

/// <summary>The kinds of element a gauge measures.</summary>
public enum ElementType
{
    /// <summary>One axis: positive points are ice, negative points fire.</summary>
    fire_ice = 0,
}

/// <summary>One element gauge of a unit, and also the carrier of points a hit or the weather brings.</summary>
public partial class Element
{
    /// <summary>Points at which a gauge bursts, on either side.</summary>
    public const float BurstPoint = 15000;

    public ElementManager? manager;
    public Damage? damage;
    public ElementType type;
    public float point;
    public ElementUIController? UIController;
    public float burstTime;
    public Node? burstVFX;
    public bool shuttle_able;
    public float decaySpeedE;

    public Element(ElementType elementType, float point, Damage? damage, bool shuttle_able)
    {
        type = elementType;
        this.point = point;
        this.damage = damage;
        this.shuttle_able = shuttle_able;
    }
}

/// <summary>The element gauges of one plant or zombie and the points waiting to reach them.</summary>
public partial class ElementManager
{
    /// <summary>The board entries active in the current battle that change element rules.</summary>
    public static List<BoardEntry> boardEntries = [];

    public Zombie? zombie;
    public Plant? plant;
    public List<Element> elements = [];
    public List<Element> elements_toEffect = [];

    /// <summary>Binds the manager to its host and gives it one empty gauge per element type.</summary>
    public void CreateNewElements<T>(T host) where T : class
    {
        zombie = host as Zombie;
        plant = host as Plant;
        foreach (var type in Enum.GetValues<ElementType>())
            elements.Add(new Element(type, 0, null, true) { manager = this });
    }

    /// <summary>The gauge of a type, or null.</summary>
    public Element? GetElement(ElementType elementType) => elements.Find(e => e.type == elementType);

    /// <summary>Queues incoming points for the next update; the very object is kept, not a copy.</summary>
    public void ToEffect(Element element) => elements_toEffect.Add(element);
}
