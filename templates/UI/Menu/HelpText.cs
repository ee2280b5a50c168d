namespace Kelmo.Content;

/// <summary>The help the menus show: the controls, and the people and licences behind the game.</summary>
public static class HelpText
{
    /// <summary>Playing with a mouse and keyboard.</summary>
    public const string Desktop =
        "<b>种植</b>：点击卡片（或按 1–7、Q–U），再点击草地上的格子。\n" +
        "<b>铲除</b>：点击铲子（或按 A），再点击植物。\n" +
        "<b>取消</b>：右键或 Esc 放下手中的东西。\n" +
        "<b>阳光与金币</b>：点击收集，放着不管也会自己飞来。\n" +
        "<b>节奏</b>：Z 慢动作，X 切换速度，空格暂停，Esc 打开菜单。";

    /// <summary>Playing on a touch screen.</summary>
    public const string Touch =
        "<b>种植</b>：轻点卡片，再轻点草地上的格子。\n" +
        "<b>铲除</b>：轻点铲子，再轻点植物。\n" +
        "<b>取消</b>：再次轻点手中的卡片。\n" +
        "<b>阳光与金币</b>：轻点收集。";

    /// <summary>Who made the game, and the licences of what it ships.</summary>
    public const string Producers =
        "<b>Kelmo</b> 是一出纸偶戏：村里的植物英雄守住溪口，挡住Z帝国的僵尸兵。\n" +
        "画面、音乐、音效与文字均为本作原创。\n\n" +
        "<b>字体</b>：霞鹜文楷 粗体（LXGW WenKai Bold），依 SIL Open Font License 1.1 原样附带。\n" +
        "<b>音色</b>：音效与音乐以 FluidR3 GM 音色库渲染，其 MIT 许可声明随游戏附带。\n\n" +
        "<link=\"jump0\"><color=#d9482f><b>» 制作与许可全文</b></color></link>";
}
