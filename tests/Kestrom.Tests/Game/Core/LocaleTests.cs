/*
 * Switches the thread's culture around the game, the save file and the tools, then compares what
 * is shown, stored or printed. A test wraps its work in a Locale, which sets both current cultures
 * when built and puts the old ones back on disposal, so a Locale must be disposed before other
 * code on that thread runs. Balances and money strings are expected to change with the culture,
 * while the saved record, invite codes, prop text and tool output must stay the same. The save
 * test needs two Locales in turn, with a restart inside the second.
 */
using System.Globalization;
using Kestrom.Tools.Check;
using Kestrom.Tools.Gallery;

namespace Kestrom.Tests.Game.Core;

/// <summary>Numbers on screen follow the player's locale; what is stored, compared or read by a tool does not.</summary>
public sealed class LocaleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no case sees the balances or the
    /// save of another.
    /// </summary>
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("de-DE", "1.234.567")]
    [InlineData("tr-TR", "1.234.567")]
    [InlineData("en-US", "1,234,567")]
    [InlineData("ar-SA", "1,234,567")]
    [InlineData("fa-IR", "1,234,567")]
    public void Balances_group_their_digits_as_the_locale_does(string culture, string expected)
    {
        using Locale _ = new(culture);
        // StatusBar.Instance is read straight after the balance is set, with no frame between, so
        // the home scene has to be up first and the setter itself has to refresh the text.
        game.WaitForScene(nameof(TypeNameScene.Home));
        GameState.CurrentGolds = 1234567;
        Assert.Equal(expected, StatusBar.Instance.statusGold.text.Text);

        // A battle shows gems through its own GemCounter, a second path to the screen that must
        // group digits in the same way.
        game.StartBattle(GamePlayMode.Campaign);
        GameState.CurrentGems = 1234567;
        Assert.Equal(expected, game.Find<GemCounter>().textGems.Text);
    }

    [Fact]
    public void Every_locale_writes_its_numbers_in_letters_that_the_font_has()
    {
        Label label = new();
        // Failures are gathered as culture name plus text and asserted at the end, so a single run
        // lists them all instead of stopping at the first.
        List<string> undrawable = [];
        foreach (CultureInfo culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            using Locale _ = new(culture.Name);
            // 48250 brings in the group separator, -48250 adds the sign, and -5 has the sign with
            // no group. Further down, 48250 / 8.0 = 6031.25 under "N2" adds the decimal separator.
            foreach (long number in (long[])[48250, -48250, -5])
            {
                label.SetNumber(number, "N0");
                CheckDrawable(label.Text);
                label.SetNumber(number);
                CheckDrawable(label.Text);
                CheckDrawable(Utils.FormatMoney((int)number));
                CheckDrawable((number / 8.0).ToString("N2", DrawableCulture.Current));
            }
        }

        Assert.Empty(undrawable);

        void CheckDrawable(string text)
        {
            // Runes are checked instead of chars, so a letter stored as a surrogate pair is looked
            // up once as a whole.
            if (text.EnumerateRunes().Any(letter => !FontLetters.Has(letter)))
                undrawable.Add($"{CultureInfo.CurrentCulture.Name} {text}");
        }
    }

    /// <summary>
    /// Persian keeps U+2212, the true minus sign, while the other three rows expect the ASCII
    /// hyphen. The four rows agree on ASCII digits and a comma between groups.
    /// </summary>
    [Theory]
    [InlineData("ar-SA", "-48,250")]
    [InlineData("fa-IR", "\u221248,250")]
    [InlineData("he-IL", "-48,250")]
    [InlineData("ur-PK", "-48,250")]
    public void A_locale_whose_signs_the_font_lacks_writes_the_nearest_that_it_has(string culture, string expected)
    {
        using Locale _ = new(culture);
        Assert.Equal(expected, Utils.FormatMoney(-48250));
    }

    [Theory]
    [InlineData("de-DE", "tr-TR")]
    [InlineData("tr-TR", "de-DE")]
    public void A_save_written_under_one_locale_reads_the_same_under_another(string writtenUnder, string readUnder)
    {
        // The same boss object is used under both locales. Its health of 1234.5 has a fraction so
        // that a decimal comma would show up in the stored text.
        OneCharacterData boss = GameState.CharacterDataAsset.ListBoss[0].dataBoss;
        SaveGameData before;
        string stored;
        using (new Locale(writtenUnder))
        {
            GameState state = GameState.Instance;
            state.CreateListEnemyArea(isMoreHard: false);
            state.SetFriend("kiwi123");
            GameState.User.name = "Işık İris";
            boss.CurrentHealth = 1234.5f;
            state.SaveFile(true);
            // One frame runs after the save before the file's text and the record are taken as the
            // reference for the second half.
            game.Frames();
            (before, stored) = (state.SaveGame, game.Disk.Files[Settings.FileName]);
        }

        using (new Locale(readUnder))
        {
            game.Restart();

            // The rivals move on at every start.
            GameState.Instance.SaveGame.listRankData = before.listRankData;
            // Comparing the serialised records whole covers their fields at once, without a list
            // of them here.
            Assert.Equal(GameJson.Write(before), GameJson.Write(GameState.Instance.SaveGame));
            Assert.Equal(1234.5f, boss.CurrentHealth);
            // In Turkish casing a small i becomes a dotted capital İ, so a culture-bound
            // upper-casing of "kiwi123" would not match "KIWI123".
            Assert.True(GameState.Instance.CheckIsFriendExist("KIWI123"));
        }

        Assert.Contains("1234.5", stored, StringComparison.Ordinal);
        Assert.DoesNotContain("1234,5", stored, StringComparison.Ordinal);
    }

    [Fact]
    public void Under_Turkish_an_invite_code_typed_with_a_small_i_is_the_same_code()
    {
        using Locale _ = new("tr-TR");
        GameState.Instance.SaveGame.idInviteFriend = "KIWI123";
        game.WaitForScene(nameof(TypeNameScene.Home));
        int gems = GameState.CurrentGems;

        // The order matters: "kiwi123" is the player's own code in small letters and is refused,
        // "mini777" pays, and "MINI777" is then refused as the code just used.
        foreach ((string code, bool pays) in ((string, bool)[])[("kiwi123", false), ("mini777", true), ("MINI777", false)])
        {
            game.Click("Invite").Click("CodeField").Type(code).Click("Confirm");
            Assert.Contains(pays ? "Invite Success\n\nGems +30 and Golds +500" : "Invite Failed", game.Frames().Texts);
            game.Click("Yes");
        }

        Assert.Equal(gems + 30, GameState.CurrentGems);
        Assert.Equal(["MINI777"], GameState.Instance.SaveGame.listMyFriend);
    }

    [Theory]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void Content_reads_the_same_under_a_locale_of_other_signs(string culture)
    {
        using Locale _ = new(culture);
        // The plus in "ring +4" is the point: a parse bound to the culture would look for that
        // culture's own sign. Four pieces show that the count was read.
        PropLibrary props = new([("crown.txt", "[crown]\nsphere main 0 0 0  1 1 1 ring +4")]);
        Assert.Equal(4, props["crown"].Pieces.Count);
    }

    [Fact]
    public void A_tool_prints_its_figures_the_same_under_every_locale()
    {
        using Locale _ = new("de-DE");
        Assert.Equal("battle_frame_ms: 1234.5", Figures.Line("battle_frame_ms", 1234.5));
    }

    [Fact]
    public void A_tool_picks_and_orders_by_name_the_same_under_every_locale()
    {
        GameAssets assets = GameAssets.Read(GameAssets.Shipped);
        // The data is altered before the first call, so the lists made before and after the
        // culture change describe the same assets.
        assets.Characters.ListCharacter[1].RivalStopDistance = 13;
        assets.Levels.randomChest.chest[0]++;
        // Problems and Shots are functions and not stored arrays, so the later calls pick and sort
        // afresh under Czech.
        string[] Problems() => [.. CheckVerb.InData(assets).Select(problem => problem.ToString())];
        string[] Shots() => [.. GalleryVerb.Chosen("c").Select(shot => shot.Name)];
        (string[] problems, string[] shots) = (Problems(), Shots());

        // Czech reads "ch" as one letter, which comes after "h".
        using Locale _ = new("cs-CZ");
        Assert.Equal(problems, Problems());
        Assert.Equal(shots, Shots());
    }

    /// <summary>Plays the rest of a test as a player of that locale would.</summary>
    private sealed class Locale : IDisposable
    {
        /// <summary>
        /// A field initialiser runs before the constructor's body, so this holds the cultures from
        /// before the switch.
        /// </summary>
        private readonly (CultureInfo Culture, CultureInfo Ui) before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

        public Locale(string name) => CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(name);

        public void Dispose() => (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
    }
}
