/*
 * Remembers which ingredients are in and picks the matching look. Each flag is set before IsReady
 * is read, so the second ingredient gives "mix" in either order.
 */
namespace Morlo.NoggleNS.MakeCoffeeNS;

public sealed class MakeCoffee_Cup : NQ_LevelItem
{
    bool m_hasMilk, m_hasPowder;

    public bool IsReady => m_hasMilk && m_hasPowder;

    public void AddMilk()
    {
        m_hasMilk = true;
        this.SetLook(IsReady ? "mix" : "milk");
    }

    public void AddPowder()
    {
        m_hasPowder = true;
        this.SetLook(IsReady ? "mix" : "powder");
    }

    public void ShowReady() => this.SetLook("ready");
}
