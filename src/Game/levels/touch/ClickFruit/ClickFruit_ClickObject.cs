namespace Morlo.NoggleNS.CLickFruitNS;

public sealed class ClickFruit_ClickObject : NQ_LevelItem
{
    public required Node m_viewGameObject, m_hintGameObject;

    /// <summary>Its place in the order of taps, from 1.</summary>
    public required int m_order;

    public void ShowView()
    {
        m_viewGameObject.Show();
        m_hintGameObject.Hide();
    }

    /// <summary>Wraps it in something whose size says nothing about it.</summary>
    public void ShowHint()
    {
        m_hintGameObject.Scale = new Vector2(Dice.Range(0.5f, 2));
        m_viewGameObject.Hide();
        m_hintGameObject.Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowView();
    }
}
