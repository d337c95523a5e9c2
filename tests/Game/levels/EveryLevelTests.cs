using Morlo;
using Morlo.NoggleNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class EveryLevelTests
{
    static readonly string[] AllKeys = [.. GameScene.All.OfType<LevelScene>().Select(scene => scene.Key).Union(Catalogue.Main).Order()];

    public static TheoryData<string> Keys => [.. AllKeys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void TheWalkthroughWinsAndTheTemptingAnswerDoesNot(string key) => Walkthrough.Of(key).Prove(new Setup());

    [Fact]
    public void EveryWordIsThereInEveryLanguage()
    {
        using var player = new Playtester();
        var required = AllKeys.Where(key => Walkthrough.Of(key).CanBeWon)
            .SelectMany(key => new[] { "Title", "Tips_1", "Pass" }.Select(name => $"{Catalogue.SceneOf(key)}_{name}"));
        Assert.Empty(required.Except(Localization.Terms));
        Assert.Empty(Localization.Languages.SelectMany(language => Localization.TermsLacking(language).Select(term => $"{term} {language}")));
    }

    [Fact]
    public void TheCatalogueHoldsEachWinnableLevelOnce()
    {
        var winnable = AllKeys.Where(key => Walkthrough.Of(key).CanBeWon);
        Assert.Equal(winnable, Catalogue.Main.Where(key => key != "LastLevel").Order());
        Assert.DoesNotContain("LastLevel", Catalogue.Main.SkipLast(1));
        Assert.Empty(Catalogue.Challenges.SelectMany(set => set).Except(winnable));
    }
}
