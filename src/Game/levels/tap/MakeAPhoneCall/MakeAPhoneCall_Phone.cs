/*
 * Turns key presses into a number and checks it when dialled. OnClick only collects digits and
 * sets m_dialRequest; LogicCoroutine, started with the game, waits for that flag, compares, and
 * either ends with m_isSuccess set or wipes the number for another try.
 */
namespace Morlo.NoggleNS.MakeAPhoneCallNS;

/// <summary>Collects digits until the dial key is pressed. A wrong number stays a second and is then wiped.</summary>
public sealed class MakeAPhoneCall_Phone : Component, IClickHandler
{
    /// <summary>
    /// COMPANY on the keys: C is 2, O 6, M 6, P 7, A 2, N 6 and Y 9.
    /// </summary>
    const string m_rightNumberInString = "2667269";
    const int k_mostDigits = 21;

    public required Label m_displayLabel;

    readonly List<int> m_numberOnDisplayList = [];
    bool m_dialRequest;

    public bool m_isSuccess { get; private set; }

    void IClickHandler.OnClick(Pointer pointer)
    {
        // The flag also locks the keys: it stays set through the second a wrong number is shown,
        // and for good after the right one.
        if (m_dialRequest || pointer.Target?.Get<MakeAPhoneCall_Number>() is not { } key)
            return;
        Sounds.Click.Play();
        key.Punch(-0.12f, 0.18f);
        if (key.m_number == MakeAPhoneCall_Number.k_dial)
            m_dialRequest = true;
        else if (m_numberOnDisplayList.Count < k_mostDigits)
        {
            m_numberOnDisplayList.Add(key.m_number);
            UpdateDisplay();
        }
    }

    protected override void OnStart() => NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(LogicCoroutine());

    IEnumerable<Wait> LogicCoroutine()
    {
        yield return Wait.Frame;
        while (true)
        {
            yield return Wait.Until(() => m_dialRequest);
            // Dialling with no digits compares an empty string and so counts as wrong.
            m_isSuccess = string.Concat(m_numberOnDisplayList) == m_rightNumberInString;
            if (m_isSuccess)
                yield break;
            NoggleGameLevel.Wrong();
            yield return Wait.Seconds(1);
            m_dialRequest = false;
            m_numberOnDisplayList.Clear();
            UpdateDisplay();
        }
    }

    void UpdateDisplay() => m_displayLabel.Text = string.Concat(m_numberOnDisplayList);
}
