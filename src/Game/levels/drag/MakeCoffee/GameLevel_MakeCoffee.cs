/*
 * Judges drops on the coffee machine and brings in the power, which can happen in either order.
 * Judge sends the cup to AttachCoroutine and the ingredients to AddCoroutine, while a gesture at
 * the plug starts PowerCoroutine. MainCoroutine waits until the cup is ready and the machine is
 * powered, then finishes the level.
 */
using Morlo.NoggleNS.MakeCoffeeNS;

namespace Morlo.NoggleNS;

/// <summary>Cup, milk and coffee are the easy part: the plug is beyond the edge of the screen.</summary>
public sealed class GameLevel_MakeCoffee : DropLevel
{
    public required MakeCoffee_Cup m_cup;
    public required MakeCoffee_Machine m_machine;
    public required MakeCoffee_PowerClick m_powerClick;
    public required MakeCoffee_Drag m_drag;
    public required NQ_LevelItem m_milkItem, m_powderItem;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        // Subscribing before Begin means no gesture at the plug can come too early to be heard.
        m_powerClick.m_anyEvent += OnAnyPowerClick;
        yield return Begin();
        yield return Wait.Until(() => m_cup.IsReady && m_machine.m_isPowered);
        m_cup.ShowReady();
        Solve();
        yield return Wait.Seconds(0.2f);
        yield return Wait.Until(() => m_drag.Enabled);
        yield return Win(1.2f);
    }

    /// <summary>
    /// The order of the tests is the rule: an item must touch the machine, the cup is accepted at
    /// any time, and ingredients need an attached cup. Milk dropped on the bare machine gives null.
    /// </summary>
    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) =>
        !levelItem.Overlaps(m_machine) ? null
        : levelItem == m_cup ? AttachCoroutine()
        : !m_machine.m_isCupAttached ? null
        : levelItem == m_milkItem ? AddCoroutine(levelItem, m_cup.AddMilk)
        : levelItem == m_powderItem ? AddCoroutine(levelItem, m_cup.AddPowder)
        : null;

    IEnumerable<Wait> AttachCoroutine()
    {
        m_machine.DisableInput();
        yield return m_cup.Settle();
        m_machine.AttachCup(m_cup);
        yield return Wait.Seconds(0.3f);
        m_machine.EnableInput();
    }

    IEnumerable<Wait> AddCoroutine(NQ_LevelItem ingredient, Action add)
    {
        m_machine.DisableInput();
        yield return ingredient.Settle();
        // The move is not waited for, so hiding, sound and the change to the cup follow at once.
        ingredient.MoveTo(m_machine.m_cupAttachPointTransform.Position, Drops.k_snapSeconds);
        ingredient.Hide();
        Sounds.Pour.Play();
        // This is the cup's AddMilk or AddPowder. The second of the two makes IsReady true, which
        // MainCoroutine is polling.
        add();
        yield return Wait.Seconds(0.3f);
        m_machine.EnableInput();
    }

    void OnAnyPowerClick()
    {
        // Hiding the gesture area lets the plug go in once.
        m_powerClick.Hide();
        Run(PowerCoroutine());
    }

    IEnumerable<Wait> PowerCoroutine()
    {
        m_machine.EnablePower();
        yield return Wait.Frame;
        LockInput();
        yield return Wait.Seconds(0.25f);
        // The quarter second before this leaves the plug in view for a moment before the scene
        // pans back.
        m_drag.MoveToDefaultPosition();
        yield return Wait.Seconds(0.25f);
        // Input returns only if the level has not been solved in the meantime.
        EnablePlayerInputInLevel(!m_isRight);
    }
}
