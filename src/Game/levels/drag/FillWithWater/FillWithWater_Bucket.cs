/*
 * Shows the bucket's state through three child pictures, two strips of tape and a leak, which the
 * level switches on. They are hidden on creation, and Reset hides them again after a failed fill.
 */
namespace Morlo.NoggleNS.FillWithBucketNS;

public sealed class FillWithWater_Bucket : NQ_LevelItem
{
    public required Node m_tape1StateGameObject, m_tape2StateGameObject, m_waterLeakGameObject;

    public void ShowWaterLeak()
    {
        m_waterLeakGameObject.Show();
        Sounds.Splash.Play();
    }

    public void Reset()
    {
        m_tape1StateGameObject.Hide();
        m_tape2StateGameObject.Hide();
        m_waterLeakGameObject.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Reset();
    }
}
