namespace Morlo.NoggleNS.MakeCardDisappearNS;

public sealed class MakeCardDisappear_CardManager : Component
{
    public required List<CardInfo> m_cards;

    /// <summary>Pairs from the front of the list; the last two cards of a deal are odd ones from its end.</summary>
    public CardInfo Dealt(int index, int count) => index < count - 2 ? m_cards[index / 2] : m_cards[^(1 + index % 2)];

    public sealed record CardInfo(int number, Picture frontFaceSprite);
}
