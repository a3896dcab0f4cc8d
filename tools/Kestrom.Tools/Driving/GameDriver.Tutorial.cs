namespace Kestrom.Tools.Driving;

// Most tests and pictures are about something else than the tutorial, so the driver's player has passed it unless told otherwise.
public sealed partial class GameDriver
{
    private bool isNewPlayer;

    private static IEnumerable<string> HintKeys => Enum.GetNames<ETutoriaStep>()[(int)ETutoriaStep.StartGame..^1];

    /// <summary>Has the tutorial run, from its start and through restarts. Call it in the boot scene.</summary>
    public GameDriver AsNewPlayer()
    {
        isNewPlayer = true;
        foreach (string key in HintKeys.Append(TutorialManager.keyHome)) FileUtils.DeleteKey(key);
        return this;
    }

    /// <summary>Marks the welcome as over, and every hint before a step as passed: all of them by default.</summary>
    public GameDriver PassTutorial(ETutoriaStep upTo = ETutoriaStep.Continues_Campain2)
    {
        FileUtils.SetInt(TutorialManager.keyHome, (int)ETutoriaStep.END_Home);
        foreach (string key in HintKeys.Take(upTo - ETutoriaStep.StartGame)) FileUtils.SetBool(key, true);
        return this;
    }
}
