namespace Quovanel.Phone;

/// <summary>A value that eases to each new goal in a fixed number of frames.</summary>
sealed class EasedValue(int frames)
{
    float start;
    int framesLeft;

    public float Goal { get; private set; }

    public float Value { get; private set; }

    public bool IsMoving => framesLeft > 0;

    public void To(float goal)
    {
        if (goal != Goal)
            (start, Goal, framesLeft) = (Value, goal, frames);
    }

    public void Step()
    {
        if (!IsMoving)
            return;

        float left = (float)--framesLeft / frames;
        Value = Goal + (start - Goal) * left * left * (3 - 2 * left);
    }
}
