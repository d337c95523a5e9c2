/*
 * Leads the player through two waits, first for the light and then for the dog. MainCoroutine sets
 * the dark room and sleeps until OnTap sets m_turnLightOn, which takes a tap on the switch while
 * the lit torch shines on it. It then clears the darkness, sends the dog walking and wins once he
 * is found.
 */
using Morlo.NoggleNS.FindScaredKittenNS;

namespace Morlo.NoggleNS;

/// <summary>The torch finds the switch, and the light brings out the scaredy-cat: the guard dog.</summary>
public sealed class GameLevel_FindScaredKitten : NoggleGameLevel
{
    const float k_fadeSeconds = 0.25f;

    public required FindScaredKitten_Light m_lightItem;
    public required NQ_LevelItem m_switchItem;
    public required FindScaredKitten_Dog m_dog;
    public required Visual m_darkRenerer;
    public required Node m_targetMovePointForDogTransform, m_bulbOnGameObject, m_bulbOffGameObject;

    /// <summary>
    /// Set in OnTap and polled by MainCoroutine; it is not set back, so the light goes on once.
    /// </summary>
    bool m_turnLightOn;

    public event Action? m_onLightOnEvent;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        m_lightItem.SetState(isOn: false, withAnimation: false);
        m_darkRenerer.Show();
        m_dog.Hide();
        SetBulb(isOn: false);

        yield return Wait.Until(() => m_turnLightOn);
        SetBulb(isOn: true);
        m_lightItem.Hide();
        m_onLightOnEvent?.Invoke();
        yield return m_darkRenerer.FadeTo(0, k_fadeSeconds);
        m_darkRenerer.Hide();
        m_dog.Show();
        // The walk is not waited for. Clicks during it do not count, as the dog accepts them only
        // when he has stopped.
        m_dog.WalkTo(m_targetMovePointForDogTransform.Position);

        yield return Wait.Until(() => m_dog.m_isFounded);
        yield return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (levelItem == m_lightItem)
            m_lightItem.SetState(!m_lightItem.m_isOn, withAnimation: true);
        else if (levelItem == m_switchItem && m_lightItem.ShinesOn(m_switchItem))
            m_turnLightOn = true;
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        // A lit torch stays where it is dropped, so it can rest on the switch while the switch is
        // tapped. An unlit torch goes back without being marked wrong.
        if (levelItem != m_lightItem || !m_lightItem.m_isOn)
            MoveBack(levelItem, showWrong: false);
    }

    void SetBulb(bool isOn)
    {
        m_bulbOnGameObject.SetActive(isOn);
        m_bulbOffGameObject.SetActive(!isOn);
    }
}
