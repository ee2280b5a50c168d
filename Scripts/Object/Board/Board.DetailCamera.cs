namespace Kelmo;

public partial class Board
{
    /// <summary>Where the camera rests in x while no skill panel draws it toward a plant.</summary>
    public float cameraPosition_x;
}
