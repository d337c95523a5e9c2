/*
 * Runs a level in which a sum is built from tiles and then submitted. The button handlers only set
 * flags or pass a reset to the controller, and the main coroutine reads those flags once a frame
 * and reports the result.
 */
using Morlo.NoggleNS.MakeEquationRightNS;

namespace Morlo.NoggleNS;

/// <summary>Tiles go into the slots of a sum, which must come to 30 when it is submitted.</summary>
public abstract class EquationLevel : NoggleGameLevel
{
    public const int k_target = 30;

    public required MakeEquationRight_Controller m_controller;
    public required Button m_buttonClean, m_buttonSubmit;

    bool m_hasRightAnaswer, m_hasWrongAnaser;

    protected override void OnStart()
    {
        base.OnStart();
        m_buttonClean.OnClick(OnCleanClick);
        m_buttonSubmit.OnClick(OnSubmitClick);
    }

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        m_controller.StartCheck();
        while (!m_hasRightAnaswer)
        {
            // The flag is cleared in the same pass that reports it, so one wrong submission is
            // reported once rather than every frame.
            if (m_hasWrongAnaser)
                Wrong();
            m_hasWrongAnaser = false;
            yield return Wait.Frame;
        }

        yield return Win();
    }

    void OnCleanClick() => m_controller.Reset();

    void OnSubmitClick()
    {
        if (m_controller.IsAnswerRight(k_target))
            m_hasRightAnaswer = true;
        else
            m_hasWrongAnaser = true;
    }
}
