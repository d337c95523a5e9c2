using Quovanel.Phone;

namespace Quovanel.Playtest;

/// <summary>Moves of the levels that are played with a pad.</summary>
public static class Steering
{
    extension(Playtester player)
    {
        /// <summary>Holds a key until something is seen, and for the quarter of a second that it takes to react.</summary>
        public void HoldUntil(DeskKey key, Func<bool> isSeen) => player.Holding(key, () => player.WaitUntil(isSeen));

        /// <summary>The same with the mouse, on a key of the pad.</summary>
        public void PressUntil(string key, Func<bool> isSeen)
        {
            player.Grab(player.Find(key));
            player.WaitUntil(isSeen);
            player.LetGo();
        }

        /// <summary>Jumps to the right, by mouse.</summary>
        public void Leap() => player.Press(player.Find("Key Space and Key D"), 0.55f);
    }
}
