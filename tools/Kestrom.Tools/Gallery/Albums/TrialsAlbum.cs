/*
 * Stages two test scenes, one driven by button clicks and one by a held mouse button.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>The two trial scenes.</summary>
public sealed class TrialsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("trial-fight", studio => studio.Game.GoTo(TestFightScene.Name).Click("CREATE").Click("MOVE").Click("PUNCH").Advance(2.25f)),
        new("trial-controllers", studio =>
        {
            // Set before GoTo, so the filter is already in place while the scene loads and runs.
            studio.Game.IsExpectedError = RagdollControllerNew.IsChatter;
            studio.Game.GoTo(TestControllersScene.Name).Hold(Key.MouseRight).Advance(4.75f);
        }),
    ];
}
