using NumpadNS;

namespace Quovanel.Playtest;

/// <summary>Moves that many walkthroughs make.</summary>
public static class Answering
{
    extension(Playtester player)
    {
        /// <summary>The first level item that carries a tag.</summary>
        public NQ_LevelItem Tagged(string tag) => player.Find<NQ_LevelItem>(item => item.HasTag(tag));

        /// <summary>Takes a thing by its middle to the left edge, with the pointer still on the glass.</summary>
        public void PushOffScreen(IPlaced thing) => player.Drag(thing, thing.Node.Center with { X = -4.07f });

        public void Type(Numpad keypad, string digits)
        {
            foreach (var digit in digits)
                player.Tap(keypad.Node.GetAllBelow<NumpadNumber>().First(key => key.m_number == digit - '0'));
        }

        /// <summary>Types a number and submits it.</summary>
        public void Answer(Numpad keypad, int number)
        {
            player.Type(keypad, $"{number}");
            player.Tap(keypad.Node.GetBelow<NumpadSubmit>()!);
        }

        /// <summary>Steps the field to a number and submits it.</summary>
        public void Answer(SimpleNumberInput field, int number)
        {
            player.TapQuickly(
                number > field.m_value ? field.m_buttonPlus : field.m_buttonMinus, Math.Abs(number - field.m_value));
            player.Tap(field.m_buttonSubmit);
        }
    }
}
