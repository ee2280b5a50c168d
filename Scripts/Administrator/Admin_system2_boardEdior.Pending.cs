namespace Kelmo;

// Stands for the board layout editor's own Initialize(BoardConfig), which shows the level's cells,
// devices and enemies over the drawn terrain. An instance method of the editor takes precedence over
// this one, so the editor's version replaces it as soon as it is there; then this file goes.
static class Admin_system2_boardEdiorPending
{
    public static void Initialize(this Admin_system2_boardEdior editor, BoardConfig boardConfig)
    {
    }
}
