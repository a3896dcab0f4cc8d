/*
 * Checks the hero list, the five slots of the lineup and the two skill slots. The tests click
 * through the panel and compare its cards with the save, where listCharacterUsing holds one hero
 * index per slot and starts as 0 to 4. "Use" readies the slots, so that the next slot clicked
 * takes the chosen hero. After "Cancel" or leaving the panel, a click on a slot opens the hero in
 * it instead.
 */
namespace Kestrom.Tests.Game;

public sealed class LineupTests : HeroesTest
{
    [Fact]
    public void The_collection_leads_with_the_best_heroes_and_ends_with_the_rarest_locked_ones()
    {
        OneCharacterData low = Own(Epic, 9), high = Own(Epic + 1, 12), legend = Own(Legend, 5);
        Game.Click("Heroes");

        OneCharacterData[] locked = [.. Heroes.Where(hero => !hero.IsUnlock)];
        // The Legend at level 5 comes before the Epics at 12 and 9, so type counts before level.
        // The five starting heroes and these three make the 8 in the counter.
        Assert.Equal([legend, high, low, .. Heroes.Take(5), .. locked], Panel.listUiCharacter.Select(card => card.CurrentData));
        Assert.True(Game.Shows($"8 / {Utils.HeroCount}"));
    }

    /// <summary>
    /// One fragment is enough to unlock a hero, while level 2 asks for four, so 3/4 is one short.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Lock", false)]
    [InlineData(0, 1, "Unlock", true)]
    [InlineData(2, 3, "3/4", false)]
    [InlineData(2, 4, "4/4", true)]
    public void A_card_tells_how_near_the_next_level_is(int level, int fragments, string text, bool isReady)
    {
        OneCharacterData hero = Own(Rage, level, fragments);
        Game.Click("Heroes");

        UIOneButtonItemShop card = CardOf(hero);
        Assert.Equal(text, card.flagment.FindInChildren<Label>()!.Text);
        Assert.Equal((isReady, level == 0), (card.readyMark.Active, card.lockIcon.Active));
    }

    [Fact]
    public void Only_an_unlocked_hero_outside_the_lineup_offers_Use()
    {
        Own(Rage);
        Game.Click("Heroes");
        foreach (var (index, canUse) in new[] { (0, false), (Rage, true), (Legend, false) })
        {
            Select(Heroes[index]).Advance(0.3f);
            Assert.Equal((true, canUse), (Game.CanClick("Info"), Game.CanClick("Use")));
        }
    }

    [Fact]
    public void A_new_hero_takes_the_chosen_slot_and_keeps_it_after_a_restart()
    {
        OneCharacterData hero = Heroes[Legend], old = Heroes[Save.listCharacterUsing[2]];
        // Unlocks the hero the way the game does, because Own would not exercise the "new" mark
        // and the list of fresh unlocks checked below.
        hero.CheckAndSetFirstUnlock();
        float power = GameState.Instance.PowerOfTeam;
        Game.Click("Heroes");
        Assert.True(CardOf(hero).newObject.Active);

        Select(hero).Click("Use").Click("Slot 2");

        Assert.Equal((true, false), (CardOf(hero).tickUse.Active, CardOf(old).tickUse.Active));
        Assert.Empty(Save.listIndexJustUnlock);
        Assert.True(GameState.Instance.PowerOfTeam > power);
        // The cast drops the fraction, so a power of 1234.9 has to read 1,234.
        Assert.Equal($"{(long)GameState.Instance.PowerOfTeam:N0}", Game.Find<TeamPowerLabel>().Owner.Get<Label>().Text);
        Game.Restart();
        Assert.Equal([0, 1, Legend, 3, 4], Save.listCharacterUsing);
    }

    [Fact]
    public void The_slot_prompt_gives_way_to_the_lessons_hint_that_says_it_over_a_second_shade()
    {
        const string Prompt = "Choose the hero to replace";
        Own(5);
        // Marking the first step as not done starts the lesson, which needs the hero unlocked
        // above as a recruit from outside the lineup.
        FileUtils.SetBool(nameof(ETutoriaStep.ShowListHero_Step1), false);
        Game.Click("Heroes").Advance(0.5f);
        while (TutorialSteps.Showing != ETutoriaStep.ShowListHero_Step4 && Game.FollowHint()) Game.Advance(0.5f);
        // The loop also stops when there is no hint left to follow, so this makes sure that it
        // stopped at the wanted step.
        Assert.Equal(ETutoriaStep.ShowListHero_Step4, TutorialSteps.Showing);
        Assert.False(Game.Shows(Prompt));

        Game.FollowHint();
        // With the lesson out of the way, the same "Use" has to bring the prompt back.
        Select(Own(Rage)).Click("Use").Advance(0.5f);
        Assert.True(Game.Shows(Prompt));
    }

    /// <summary>
    /// Each row is one way to leave the choice of a slot: cancelling it, or going home and coming
    /// back.
    /// </summary>
    [Theory]
    [InlineData("Cancel")]
    [InlineData("Back", "Heroes")]
    public void Once_the_highlights_are_gone_a_slot_opens_its_hero_instead_of_replacing_it(params string[] clicks)
    {
        OneCharacterData hero = Own(Rage);
        Game.Click("Heroes");
        Select(hero).Click("Use");
        foreach (string click in clicks) Game.Click(click);
        Assert.DoesNotContain(Panel.listUsing, slot => slot.focusObject.Active);

        Game.Click("Slot 1");

        Assert.DoesNotContain(Rage, Save.listCharacterUsing);
        Assert.Equal(Heroes[1].Name, Game.Find<UIStatsCharacterComponent>().unitNameLabel.Text);
    }

    /// <summary>
    /// After the swap a slot click opens its hero again, so the second row goes home from the info
    /// page and the first from the list.
    /// </summary>
    [Theory]
    [InlineData("Back")]
    [InlineData("Slot 3", "Home")]
    public void Both_ways_home_put_the_new_lineup_on_the_stage(params string[] clicks)
    {
        OneCharacterData hero = Own(Epic);
        OpenInfo(hero);
        Game.Click("Use").Click("Slot 0");
        foreach (string click in clicks) Game.Click(click);
        Game.Advance(0.5f);

        Assert.Null(Scene.FindFirst<PanelCharaterList>());
        Assert.StartsWith(hero.Name, HomeSceneController.Instance.listUse[0].Name);
        // Five models in all means that the replaced hero was taken off the stage, not left beside
        // the new one.
        Assert.Equal(5, Scene.FindAll<RagdollBase>().Count);
    }

    [Fact]
    public void Cards_open_the_hero_they_show_after_an_upgrade_has_resorted_them()
    {
        OneCharacterData first = Own(Rage), second = Own(Rage + 1, fragments: 2);
        OpenInfo(second);
        Game.Click("Upgrade").Click("Back");
        // The upgrade lifts the second hero to level 2 and ahead of the first, so the cards now
        // show other heroes than when they were made. Picking the first must put Rage in the slot,
        // not Rage + 1.
        Assert.Equal([second, first], Panel.listUiCharacter.Take(2).Select(card => card.CurrentData));

        Select(first).Click("Use").Click("Slot 0");
        Assert.Equal(Rage, Save.listCharacterUsing[0]);
    }

    [Fact]
    public void The_panel_stops_listening_when_its_scene_is_gone()
    {
        OpenInfo(Heroes[0]);
        Image backdrop = Panel.backgroundImageInfo;
        Label power = Game.Find<TeamPowerLabel>().Owner.Get<Label>();
        // Another scene takes the place of the home, so the picture and the label had to be
        // fetched beforehand. The level change and the event below would alter them if the panel
        // or the power label still listened.
        Game.Stage(() => [Kestrom.Content.Scenes.SceneServices.Build()]);
        (bool, string) before = (backdrop.Active, power.Text);

        Own(0, 20);
        GameState.Instance.LoadCharacterInMatch();
        EventBus.Post(nameof(EventNameType.E_ShopEnable));

        Assert.Equal(before, (backdrop.Active, power.Text));
    }

    /// <summary>
    /// With hero 5 as a recruit the lesson ends with it in slot 0. Without one the lineup stays as
    /// it was, and the lesson must still count as done.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void The_lineup_lesson_brings_in_a_hero_from_outside_or_is_skipped(bool hasRecruit, int firstSlot)
    {
        if (hasRecruit) Own(5);
        FileUtils.SetBool(nameof(ETutoriaStep.ShowListHero_Step1), false);
        Game.Click("Heroes").Advance(0.5f);
        while (Game.FollowHint()) Game.Advance(0.5f);

        Assert.Equal([firstSlot, 1, 2, 3, 4], Save.listCharacterUsing);
        Assert.True(TutorialManager.Instance.CheckDoneTutorialOpenChestAndChoiceHero());
        Game.Click("Back");
        Assert.Null(TutorialManager.Instance.currentHand);
    }

    [Fact]
    public void A_gem_skill_goes_into_a_slot_only_straight_after_Use()
    {
        Game.Click("Skills").Click("Slot 1").Click("Meteor").Advance(0.3f);
        Assert.False(Game.CanClick("Use"));

        // Cancelling and leaving both have to drop the pending skill, so the click on slot 0 that
        // follows each of them must not place Tempest.
        Game.Click("Tempest").Click("Use").Click("Cancel").Click("Slot 0");
        Game.Click("Tempest").Click("Use").Click("Back").Click("Skills").Click("Slot 0");
        Assert.Equal([0, 1], Save.listSpecialSkill);

        Game.Click("Blessing").Click("Use").Click("Slot 1");
        SceneObject slots = Game.Find<UIChoiceSpecialSkill>().containerUsing;
        Assert.Equal(["Meteor", "Blessing"], slots.FindAllInChildren<UIOneButtonItemShopSpecialSkill>().Select(s => s.CurrentData!.name));
        Game.Restart();
        // The save holds skill indices: Meteor is 0 and Blessing is 3.
        Assert.Equal([0, 3], Save.listSpecialSkill);
    }
}
