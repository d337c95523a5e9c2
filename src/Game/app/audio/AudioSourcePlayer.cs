/*
 * Moves each source between an idle and a playing list: PlayClip takes the first idle one, and
 * OnLateFrame returns those that have fallen silent. A coroutine fills the pool over the first
 * frames, and PlayClip adds a source itself whenever none is idle.
 */
namespace AudioNS;

/// <summary>A pool of sources, so that overlapping sounds never cut each other off. It grows on demand.</summary>
public sealed class AudioSourcePlayer : Component
{
    public SoundGroup m_audioMixerGroup = SoundGroup.Sfx;
    public int m_initListSize = 30;

    public readonly LinkedList<AudioState> m_idleList = new();
    public readonly LinkedList<AudioState> m_playingList = new();

    /// <summary>The source is the caller's only until the clip ends or is stopped.</summary>
    public SoundSource PlayClip(SoundClip clip)
    {
        if (m_idleList.Count == 0)
            CreateSource();

        var state = m_idleList.First!.Value;
        state.MoveTo(m_playingList);
        state.audioSource.Node.SetActive(true);
        state.audioSource.Clip = clip;
        state.audioSource.Play();
        return state.audioSource;
    }

    protected override void OnStart() => Run(FillCoroutine());

    protected override void OnLateFrame()
    {
        for (var node = m_playingList.First; node != null;)
        {
            var state = node.Value;
            // Read before the move, since afterwards Next would lead into the idle list.
            node = node.Next;
            if (state.audioSource.IsPlaying)
                continue;

            state.MoveTo(m_idleList);
            state.audioSource.Node.SetActive(false);
            // A caller may have changed the volume of the source it was given, and the next clip
            // must not inherit that.
            state.audioSource.Volume = 1;
        }
    }

    IEnumerable<Wait> FillCoroutine()
    {
        // Counting both lists includes sources made on demand meanwhile. Adding one a frame
        // spreads the cost.
        while (m_idleList.Count + m_playingList.Count < m_initListSize)
        {
            CreateSource();
            yield return Wait.Frame;
        }
    }

    void CreateSource()
    {
        var node = Node.Child("Audio").Hidden();
        new AudioState(node.Add(new SoundSource { Group = m_audioMixerGroup })).MoveTo(m_idleList);
    }

    public sealed class AudioState
    {
        public readonly SoundSource audioSource;
        /// <summary>
        /// One list node for the state's whole life, so a move allocates nothing and needs no
        /// search.
        /// </summary>
        readonly LinkedListNode<AudioState> node;

        public AudioState(SoundSource source) => (audioSource, node) = (source, new LinkedListNode<AudioState>(this));

        public void MoveTo(LinkedList<AudioState> list)
        {
            // A new state is in no list yet, hence the null check.
            node.List?.Remove(node);
            list.AddLast(node);
        }
    }
}
