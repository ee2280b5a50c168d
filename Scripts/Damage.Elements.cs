namespace Kelmo;

// The element points a hit brings: one entry per element type.
public partial class Damage
{
    /// <summary>Adds points to the entry of the same type, or takes the element itself in.</summary>
    public void AddElement(Element element)
    {
        if (FindElement(element.type) is { } same) same.point += element.point;
        else elements.Add(element);
    }

    /// <summary>The first entry of a type, or null.</summary>
    public Element? FindElement(ElementType elementType) => elements.Find(e => e.type == elementType);
}
