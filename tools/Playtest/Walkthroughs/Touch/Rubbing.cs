namespace Quovanel.Playtest;

public static class Rubbing
{
    extension(Playtester player)
    {
        /// <summary>Presses, goes from side to side across a point, and lets go.</summary>
        public void Rub(Vector2 middle, float width, int strokes, float secondsPerStroke = 0.25f)
        {
            player.Grab(middle);
            player.Scrub(middle, width, strokes, secondsPerStroke);
            player.LetGo();
        }

        /// <summary>Goes from side to side across a point with whatever is held.</summary>
        public void Scrub(Vector2 middle, float width, int strokes, float secondsPerStroke = 0.25f)
        {
            for (var i = 0; i < strokes; i++)
                player.Carry(middle + new Vector2(i % 2 == 0 ? width / 2 : -width / 2, 0), secondsPerStroke);
        }
    }
}
