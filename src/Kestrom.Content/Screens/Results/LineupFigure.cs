/*
 * Films a lineup hero on a small stage of its own and shows the picture in a ModelView. Build
 * makes the view with this component, OnCreated sets up the stage, figure and camera, and a
 * looping tween then calls Pose to move the figure.
 */
namespace Kestrom.Content.Screens;

/// <summary>Shows a hero of the lineup beside an end panel, jumping for joy or reeling.</summary>
internal sealed class LineupFigure(int place, bool isWon) : Component
{
    private const float StageDepth = -400, StageSpacing = 100;

    public static ModelView Build(int place, bool isWon) => new ModelView("Hero").Sized(440, 620).With(new LineupFigure(place, isWon));

    protected override void OnCreated()
    {
        var lineup = CharacterManager.Lineup;
        // The remainder lets a lineup of one fill both places. An empty lineup would throw, as it
        // divides by zero.
        SceneObject figure = new SceneObject("Figure").With(Figurine.Build(FighterLooks.Named(lineup[place % lineup.Count].Name)));
        SceneObject eye = new("Camera") { LocalPosition = new(0, 4.6f, -17), LocalRotation = Rotations.Euler(8, 0, 0) };
        Owner.Get<ModelView>().Camera = eye.Attach(new Camera { IsMain = false, FieldOfView = 21 });
        Rgba trim = (isWon ? Skin.Gold : Skin.Steel).Face;
        SceneObject plinth = new SceneObject("Plinth").With(new Model { Prop = Props.Named("plinth"), Livery = new() { Team = trim } });

        // Far below the field, where the main camera never looks.
        Vector3 site = new(place * StageSpacing, StageDepth, 0);
        Scene.Add(new SceneObject("Result stage") { LocalPosition = site, Children = [eye, plinth, figure] });
        // One loop is a full turn, so its end meets its start. The offset of 2 radians keeps the
        // two heroes out of step, and unscaled time ignores the game's time scale.
        Tween.Run(figure, isWon ? 1.3f : 2.6f, t => Pose(figure, MathF.Tau * t + place * 2)).Eased(Ease.Linear).Looped().Unscaled();
    }

    private void Pose(SceneObject figure, float angle)
    {
        float yaw = place == 0 ? 162 : 198;
        (float sin, float cos) = MathF.SinCos(angle);
        if (isWon)
        {
            // Taking the absolute value gives two jumps a loop. On the ground the figure is 0.9
            // high and 1.1 wide, at the top 1.04 and 0.96.
            float air = MathF.Abs(sin), stretch = float.Lerp(0.9f, 1.04f, MathF.Sqrt(air));
            figure.LocalPosition = Vector3.UnitY * 0.55f * air;
            figure.LocalScale = new Vector3(2 - stretch, stretch, 2 - stretch);
            figure.LocalRotation = Rotations.Euler(-6 * air, yaw + 12 * sin, 7 * sin);
        }
        else figure.LocalRotation = Rotations.Euler(15 + 6 * cos, yaw, 10 * sin);
    }
}
