namespace Kelmo;

// A battle lives only while the game runs: where a stored record refers to one, it is written empty.
[System.Text.Json.Serialization.JsonConverter(typeof(RunTimeReference<Board>))]
public partial class Board;
