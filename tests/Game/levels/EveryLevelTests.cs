/*
 * Runs the same checks over the levels found among the game's scenes and in the catalogue, so a
 * new level is covered without a new test. AllKeys supplies the cases, and Walkthrough tells which
 * levels can be won and therefore need tips, a pass text and a place in the catalogue. The text
 * test lays out the words in one language after another and gathers the faults, which FaultOf and
 * PictureFaultOf name, into one message.
 */
using Morlo;
using Morlo.NoggleNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class EveryLevelTests
{
    /// <summary>Design pixels. Words shrink to fit their card, and below this they are hard to read in a small window.</summary>
    const float SmallestLetters = 38;

    /// <summary>
    /// Union drops keys found in both sources. The sorting matters too: the catalogue test compares
    /// sequences and relies on keys filtered from here being in order.
    /// </summary>
    static readonly string[] AllKeys = [.. GameScene.All.OfType<LevelScene>().Select(scene => scene.Key).Union(Catalogue.Main).Order()];

    public static TheoryData<string> Keys => [.. AllKeys];

    public static TheoryData<string> Languages => [.. Localization.Languages];

    [Theory]
    [MemberData(nameof(Keys))]
    public void TheWalkthroughWinsAndTheTemptingAnswerDoesNot(string key) => Walkthrough.Of(key).Prove(new Setup());

    [Theory]
    [MemberData(nameof(Keys))]
    public void EveryWordOfTheLevelCanBeReadInEveryLanguage(string key)
    {
        using var player = new Playtester(new Setup { Level = key });
        player.WaitForScene();
        List<Label> labels = [NoggleHud.Instance.m_levelTitle.m_titleLabel];
        if (Walkthrough.Of(key).CanBeWon)
        {
            // Set before the tips panel opens, so that the cards are built with two tips already
            // used.
            NoggleContext.s_tipsUsedCount = 2;
            labels.AddRange(SceneUIManager.Open<NoggleTipsPanel>().m_tipsDisplays.Select(card => card.m_tipsLabel));
            labels.Add(SceneUIManager.Open<NoggleWinPanel>().m_passLabel);
            player.WaitForPanel<NoggleWinPanel>();
        }

        // Words in the picture, hidden ones too: signs, buttons and what the cast says later.
        var pictureWords = Scenes.All
            .SelectMany(scene => scene.Root.GetAllBelow<Label>(includeInactive: true))
            .Where(label => label.Text != "")
            .ToList();

        List<string> faults = [];
        foreach (var language in Localization.Languages.Where(Fonts.CanShow))
        {
            // The labels were collected beforehand and stay the same objects. The step after the
            // switch lets them take the new words before their layout is read.
            Localization.Language = language;
            player.Step();
            // AddRange runs the query at once. Left lazy, it would be read after the loop and
            // report the last language for each.
            faults.AddRange(
                from label in labels
                let fault = FaultOf(label.Layout)
                where fault != null
                select $"{language} {fault}: {label.Text}");
            faults.AddRange(
                from label in pictureWords
                let fault = PictureFaultOf(label.Layout)
                where fault != null
                select $"{language} {label.Node.Name} {fault}: {label.Text}");
        }
        Assert.True(faults is [], string.Join('\n', faults));
    }

    [Fact]
    public void EveryWordIsThereInEveryLanguage()
    {
        using var player = new Playtester();
        var required = AllKeys.Where(key => Walkthrough.Of(key).CanBeWon)
            .SelectMany(key => new[] { "Title", "Tips_1", "Pass" }.Select(name => $"{Catalogue.SceneOf(key)}_{name}"));
        // Finds terms that don't exist at all, such as a scene name followed by _Tips_1. The next
        // assert finds terms that exist but lack a text in some language.
        Assert.Empty(required.Except(Localization.Terms));
        Assert.Empty(Localization.Languages.SelectMany(language => Localization.TermsLacking(language).Select(term => $"{term} {language}")));
    }

    [Fact]
    public void TheCatalogueHoldsEachWinnableLevelOnce()
    {
        var winnable = AllKeys.Where(key => Walkthrough.Of(key).CanBeWon);
        // Both sides are sorted lists, so a level entered twice makes the catalogue longer and
        // fails, just as a forgotten one does. LastLevel is left out here and may stand in the
        // final place only.
        Assert.Equal(winnable, Catalogue.Main.Where(key => key != "LastLevel").Order());
        Assert.DoesNotContain("LastLevel", Catalogue.Main.SkipLast(1));
        Assert.Empty(Catalogue.Challenges.SelectMany(set => set).Except(winnable));
    }

    /// <summary>
    /// The first matching fault is the one reported, so a text both clipped and small is called
    /// clipped. A size of 30 gives "shrinks to 30", while 38 itself passes.
    /// </summary>
    static string? FaultOf(TextLayout words) => words switch
    {
        { Characters: [] } => "is empty",
        { HasMissingGlyphs: true } => "lacks glyphs",
        { IsClipped: true } => "is clipped",
        { FontSize: < SmallestLetters } => $"shrinks to {words.FontSize:0}",
        _ => null,
    };

    /// <summary>Words in the picture may shrink as far as their box allows, but must be whole.</summary>
    static string? PictureFaultOf(TextLayout words) => words switch
    {
        { HasMissingGlyphs: true } => "lacks glyphs",
        { IsClipped: true } => "is clipped",
        _ => null,
    };
}
