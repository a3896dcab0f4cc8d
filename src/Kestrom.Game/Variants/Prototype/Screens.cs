/*
 * Holds the widgets and flags of a networked match's screens as plain data, in classes that
 * neither refer to one another nor act by themselves. The widget references start null and need a
 * check before use, while the arrays start empty, so a loop over them does nothing until they are
 * filled.
 */
namespace Kestrom.Game.Variants.Prototype;

/// <summary>The widgets of a networked match.</summary>
public sealed class GameUI
{
    public Label? leftCastleStrengthText, rightCastleStrengthText;
    public Image? leftCastleStrengthBar, rightCastleStrengthBar;
    public SceneObject? battleResultPanel, battleResultTitle;
    public Label? battleResultDuration, battleResultKilledEnemies, battleResultKilledAllies;
    public SceneObject? gamePanel, selectionModeLabel, goldWarning;
    public SceneObject[] wrongSideWarnings = [];
    public SceneObject? characterList, killList, killLabel;
    public Button? button;
    public Image? goldBar;
    public Label? goldText;
    public Image? selectionBox;
    public Canvas? selectionCanvas;
    public Image? selectionButton;
    public SceneObject? boxSelectTarget;
    public Image? bombLoadingBar;
    public Button? bombButton;
    public SceneObject? bombRange;
}

/// <summary>The start screen of a networked match.</summary>
public sealed class InitializeGame
{
    public string? menuScene;
    public SceneObject? startUI;
    public Label[] localPlayerName = [], enemyPlayerName = [];
}

/// <summary>The menu that asks for the player's name.</summary>
public sealed class MainMenu
{
    public Label? nameLabel;
    public SceneObject? nameScreen;
    public TextInput? nameInput;
    public SceneObject? mainUI;
    public string? inbetweenScene;
}

/// <summary>The touch controls of a networked match.</summary>
public sealed class MobileMultiplayer
{
    public bool moveRight, moveLeft, moveUp, moveDown;
    public SceneObject? buttons, switchSelectionModeButton;
    public Picture moveUnits, selectUnits;
    /// <summary>
    /// These flags are static, so they are shared by all instances and outlive each of them, unlike
    /// the movement flags above. Code that changes one changes it for the next match too, unless it
    /// is set back.
    /// </summary>
    public static bool camEnabled = true, deployMode, selectionModeMove;
}
