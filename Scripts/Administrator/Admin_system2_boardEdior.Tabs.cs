using Kelmo.Platform;

namespace Kelmo;

// The three tabs: devices, enemies and cards.
public partial class Admin_system2_boardEdior
{
    /// <summary>The device tab was switched.</summary>
    public void EditDevice(bool k)
    {
        if (k) Choose(device_T);
    }

    /// <summary>The enemy tab was switched.</summary>
    public void EditEnemy(bool k)
    {
        if (k) Choose(enemy_T);
    }

    /// <summary>The card tab was switched.</summary>
    public void EditCard(bool k)
    {
        if (k) Choose(card_T);
    }

    // The chosen tab stays on until another is chosen; leaving the device or enemy tab empties its inspector.
    void Choose(Toggle? chosen)
    {
        foreach (var tab in new[] { device_T, enemy_T, card_T })
        {
            if (tab is null) continue;
            tab.Interactable = tab != chosen;
            if (tab != chosen) tab.SetIsOnWithoutNotify(false);
        }
        var devices = chosen == device_T;
        var enemies = chosen == enemy_T;
        if (deviceDataEditor.Exists())
        {
            if (!devices) deviceDataEditor.LoadData(null);
            deviceDataEditor.Node.SetActive(devices);
        }
        if (enemyDataEditor.Exists())
        {
            if (!enemies) enemyDataEditor.LoadData(null);
            enemyDataEditor.Node.SetActive(enemies);
        }
        if (cardDataEditor.Exists()) cardDataEditor.Node.SetActive(chosen == card_T);
        preEnemy_Content?.SetActive(enemies);
    }
}
