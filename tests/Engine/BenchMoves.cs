using SkiaSharp;

namespace Quovanel.Tests.Engine;

static class BenchMoves
{
    extension(Bench bench)
    {
        /// <summary>Moves a finger that is down from one world point to another, a step each frame.</summary>
        public void Slide(Vector2 from, Vector2 to, int frames, int finger = 0)
        {
            for (var i = 1; i <= frames; i++)
            {
                var point = Vector2.Lerp(from, to, (float)i / frames);
                bench.Touch(TouchPhase.Moved, point.X, point.Y, finger);
            }
        }

        public void Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            bench.Touch(TouchPhase.Began, from.X, from.Y);
            bench.Slide(from, to, frames);
            bench.Touch(TouchPhase.Ended, to.X, to.Y);
        }

        /// <summary>Whether a quarter of a second passes without anything to paint.</summary>
        public bool IsStill()
        {
            using var nowhere = new SKNoDrawCanvas(1, 1);
            bench.Runtime.Paint(nowhere);
            bench.Pass(0.25f);
            return !bench.Runtime.NeedsPaint;
        }
    }
}
