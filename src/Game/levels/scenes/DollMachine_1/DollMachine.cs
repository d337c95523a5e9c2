/*
 * Keeps the count of coins put in and the list of dolls, and passes moves and drops on to the
 * gripper. The level adds coins, spends them through DropGripper, and asks which doll has landed.
 * Reset puts all of it back for another try.
 */
using Morlo.NoggleNS.DollMachineNS;

namespace Morlo.NoggleNS;

/// <summary>A claw machine: its coins, its dolls and its gripper. What counts as a win is the level's business.</summary>
public sealed class DollMachine : Component
{
    public required Node m_coinEntryTransform;

    /// <summary>The earlier of two is grabbed first.</summary>
    public required List<DollMachine_Doll> m_dolls;
    public required DollMachine_Gripper m_gripper;
    public required Label m_leftCoinLabel;

    /// <summary>
    /// Set in OnStart. The gripper hangs a caught doll under the claw and needs this to put it
    /// back.
    /// </summary>
    public Node m_dollsParentTransform { get; private set; } = null!;

    /// <summary>Put in and not yet spent.</summary>
    public int m_coinCount { get; private set; }

    public void Move(float h) => m_gripper.Move(h);

    /// <summary>
    /// Needs a coin in the machine and an idle claw: the coin is spent even if the gripper ignores
    /// the drop.
    /// </summary>
    public void DropGripper()
    {
        m_coinCount--;
        m_gripper.Drop();
    }

    public void AddCoin() => m_coinCount++;

    public DollMachine_Doll? GetDollInCollectEntry() =>
        m_dolls.Find(static doll => doll.Node.IsActive && doll.m_isDropToCollectEntry);

    public bool HasAnyActiveDoll() => m_dolls.Exists(static doll => doll.Node.IsActive);

    public DollMachine_Doll? MakeDollDizzyRandom()
    {
        // Dolls that are dizzy already, or show the fail picture, are left out, so the result is
        // null when none is calm.
        var steady = m_dolls.FindAll(static doll => doll.Node.IsActive && doll.IsNormalState());
        var chosen = steady.Count > 0 ? Dice.Pick(steady) : null;
        chosen?.ShowDizzyState();
        return chosen;
    }

    public void Reset()
    {
        m_gripper.Reset();
        foreach (var (index, doll) in m_dolls.Index())
        {
            // A caught doll leaves the group and comes back, so its place among the others is set
            // again from the list.
            doll.Node.SiblingIndex = index;
            doll.Reset();
            doll.Show();
        }

        m_coinCount = 0;
    }

    protected override void OnStart() => m_dollsParentTransform = m_dolls[0].Node.Parent!;

    protected override void OnFrame() => m_leftCoinLabel.Text = IntToStringStatic.GetString(m_coinCount);
}
