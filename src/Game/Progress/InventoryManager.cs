using Whirlblade.Engine.Core;
using Whirlblade.Shared;

namespace Whirlblade.Progress;

/// <summary>
/// Holds the knife catalogue and the selected knife, the two target catalogues with the current target record,
/// and the splash template used when a target breaks.
/// </summary>
public sealed class InventoryManager : Behaviour
{
    public static InventoryManager? Instance { get; private set; }

    public KnifeCharacteristic[] Swords = [];
    public KnifeCharacteristic activeKnifeCharacteristic = null!;
    public Template kliaksa = null!;
    public int lastSwordId;
    public TargetCharacteristic[] bossTargets = [];
    public TargetCharacteristic[] targets = [];
    public TargetCharacteristic activeTargetCharacteristic = null!;

    public int SwordsCount => Swords.Length;
    public int TargetsCount => targets.Length;
    public int BossCount => bossTargets.Length;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Selects the saved knife for play (falling back to the first knife when the saved one is unknown).</summary>
    public void OnStart()
    {
        var id = SaveScript.Instance!.GetLastActiveSwordID();
        SetSwordByID(FindKnifeCharacteristic(id) is null ? Swords[0].ID : id);
    }

    /// <summary>Browses a knife and selects it when it is unlocked.</summary>
    public void SetSwordByID(int id)
    {
        lastSwordId = id;
        var knife = FindKnifeCharacteristic(id);
        if (knife is null || !SaveScript.Instance!.GetUnlockSword(id)) return;
        activeKnifeCharacteristic = knife;
        SaveScript.Instance.SetLastActiveSwordID(id);
    }

    public KnifeCharacteristic? FindKnifeCharacteristic(int id) => Array.Find(Swords, k => k.ID == id);

    public int GetKnifeCharacteristicID(int index) => Swords[index].ID;

    /// <summary>Makes the record with this ID the current target kind; an unknown ID keeps the current one.</summary>
    public void SetActiveTarget(int index, bool boss)
    {
        var found = Array.Find(boss ? bossTargets : targets, t => t.ID == index);
        if (found is not null) activeTargetCharacteristic = found;
    }

    public Template? BossPrefab(int id) => Array.Find(bossTargets, t => t.ID == id)?.Prefab;
}
