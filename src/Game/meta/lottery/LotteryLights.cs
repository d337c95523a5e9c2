/*
 * Keeps a few lights growing and shrinking for as long as the node is enabled. OnEnable collects
 * the pictures and starts LightCoroutine, which picks unlit ones at random and gives each its own
 * ShineCoroutine. The two share the isPlaying flags: a shine sets and clears its own, and the
 * picker reads them when it recounts.
 */
namespace Morlo;

/// <summary>Makes the pictures at and below its node twinkle, about four at a time, on real time.</summary>
public sealed class LotteryLights : Component
{
    const int k_shiningCount = 4;
    const float k_offScale = 0.8f, k_onScale = 1.2f;

    /// <summary>Scale units a second.</summary>
    public float m_speed = 8;

    List<LightState> m_lightStates = [];

    public void RandomLight() => Rerun(LightCoroutine(), nameof(LightCoroutine));

    public void LightShine(int index) => Run(ShineCoroutine(m_lightStates[index]));

    public int GetOnCount() => m_lightStates.Count(static light => light.isPlaying);

    public void GetOffLightList(List<int> indexes)
    {
        foreach (var light in m_lightStates)
            if (!light.isPlaying)
                indexes.Add(light.index);
    }

    // Routines end with their node, so the lights start afresh whenever it comes back.
    protected override void OnEnable()
    {
        // The index is the place in this list, which is what LightShine expects. A picture added
        // later is not found until the next enabling.
        m_lightStates = [.. Node.GetAllBelow<Image>().Select((image, index) => new LightState(index, image))];
        foreach (var light in m_lightStates)
            light.transform.Scale = new Vector2(k_offScale);
        RandomLight();
    }

    IEnumerable<Wait> LightCoroutine()
    {
        var unlit = new List<int>();
        // Starting at the full count forces a recount on the first pass, which fills the empty
        // list.
        var count = k_shiningCount;
        while (true)
        {
            yield return Wait.Frame;
            if (count >= k_shiningCount || unlit.Count == 0)
            {
                count = GetOnCount();
                unlit.Clear();
                GetOffLightList(unlit);
            }

            // Still full, or no light is off, as when there are fewer than four pictures: look
            // again next frame.
            if (count >= k_shiningCount || unlit.Count == 0)
                continue;
            count++;
            var pick = Dice.Range(0, unlit.Count);
            LightShine(unlit[pick]);
            // A light just lit leaves the list, so it is not picked twice between recounts. One
            // light at most starts in a frame.
            unlit.RemoveBySwap(pick);
        }
    }

    IEnumerable<Wait> ShineCoroutine(LightState light)
    {
        // At speed 8 the way from 0.8 to 1.2 takes 0.05 seconds, and a whole twinkle 0.1; at the
        // lottery's speed of 2 it takes 0.4.
        var seconds = (k_onScale - k_offScale) / m_speed;
        light.isPlaying = true;
        yield return light.transform.ScaleTo(k_onScale, seconds).OnRealTime();
        yield return light.transform.ScaleTo(k_offScale, seconds).OnRealTime();
        light.isPlaying = false;
    }

    sealed record LightState(int index, Node transform)
    {
        public bool isPlaying;
    }
}
