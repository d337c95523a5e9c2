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
        m_powerClick.m_anyEvent += OnAnyPowerClick;
        yield return Begin();
        yield return Wait.Until(() => m_cup.IsReady && m_machine.m_isPowered);
        m_cup.ShowReady();
        Solve();
        yield return Wait.Seconds(0.2f);
        yield return Wait.Until(() => m_drag.Enabled);
        yield return Win(1.2f);
    }

    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) =>
        levelItem == m_cup ? levelItem.TryDrop(() => levelItem.Overlaps(m_machine), () => m_machine.AttachCup(m_cup))
        : levelItem == m_milkItem ? TryAdd(levelItem, m_cup.AddMilk)
        : levelItem == m_powderItem ? TryAdd(levelItem, m_cup.AddPowder)
        : null;

    IEnumerable<Wait> TryAdd(NQ_LevelItem ingredient, Action add) =>
        ingredient.TryDrop(() => m_machine.m_isCupAttached && ingredient.Overlaps(m_machine), () =>
        {
            ingredient.Hide();
            Sounds.Pour.Play();
            add();
        });

    void OnAnyPowerClick()
    {
        m_powerClick.Hide();
        Run(PowerCoroutine());
    }

    IEnumerable<Wait> PowerCoroutine()
    {
        m_machine.EnablePower();
        yield return Wait.Frame;
        LockInput();
        yield return Wait.Seconds(0.25f);
        m_drag.MoveToDefaultPosition();
        yield return Wait.Seconds(0.25f);
        EnablePlayerInputInLevel(!m_isRight);
    }
}
