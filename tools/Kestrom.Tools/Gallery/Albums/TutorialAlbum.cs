/*
 * Yields a shot for each tutorial step but END_Home, named by the step's number, and one for
 * choosing a name. Every shot starts from a new player.
 */
using static Kestrom.Game.Battle.ETutoriaStep;

namespace Kestrom.Tools.Gallery;

/// <summary>Every step of the tutorial, reached by playing up to it.</summary>
public sealed class TutorialAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        .. from step in Enum.GetValues<ETutoriaStep>()
           where step != END_Home
           select new Shot($"tutorial-{(int)step:00}", studio => Reach(studio.Game.AsNewPlayer(), step)),
        new("tutorial-name", studio => studio.Game.AsNewPlayer().Click("Choose a name").Advance(1)),
    ];

    private static void Reach(GameDriver game, ETutoriaStep step)
    {
        // The comparisons rely on the enum's numeric order: late steps skip ahead past the chest,
        // middle ones start in a campaign battle, and the rest play from the beginning.
        if (step >= TutOpenChest) game.PassTutorial(upTo: TutOpenChest).ReturnWithKeys();
        else if (step > END_Home) game.PassTutorial(upTo: StartGame).StartBattle(GamePlayMode.Campaign);
        game.FollowTutorialTo(step).Advance(step == STEP1_1 ? 3 : 0.8f);
    }
}
