using System.Diagnostics;

namespace Kestrom.Tools.Bench;

/// <summary>A headless melee with everything running: physics, navigation, animation, rules and effects.</summary>
public sealed class FightBenchmark : IBenchmark
{
    internal const int WarmUpSeconds = 45;
    private const int MeasuredSeconds = 21;
    private const int TrialBodies = 66;

    public string Name => "fight";

    public void Run()
    {
        var (milliseconds, bytes) = Measure(fighters: 40, WarmUpSeconds);
        Figures.Print("fight_ms_40", milliseconds);
        Figures.Print("fight_bytes_per_frame", bytes);
        Figures.Print("fight_ms_40_with_losses", MeasureWithLosses(fighters: 40));

        double trial = MeasureTrial();
        Figures.Print($"trial_ms_{TrialBodies}", trial);
        Figures.Print("trial_cost_per_body_against_fight_40", trial / TrialBodies / (milliseconds / 40));
    }

    /// <summary>The fighting test scene as it comes, with every body walking and punching.</summary>
    private static double MeasureTrial()
    {
        using GameDriver game = GameDriver.At(TestFightScene.Name);
        return Measure(game.Click("CREATE").Click("MOVE").Click("PUNCH").Advance(WarmUpSeconds / 3)).Milliseconds;
    }

    internal static (double Milliseconds, double BytesPerFrame) Measure(int fighters, int warmUpSeconds)
    {
        using GameDriver game = new();
        Skirmish field = new(game);
        field.Charge(Squad(fighters / 2, first: 0), isEnemy: false);
        field.Charge(Squad(fighters / 2, first: 1), isEnemy: true);
        return Measure(game.Advance(warmUpSeconds));
    }

    /// <summary>Heroes of every skill with their own health, so that deaths and the making of replacements are timed too.</summary>
    private static double MeasureWithLosses(int fighters)
    {
        using GameDriver game = new();
        Skirmish field = new(game);
        int recruited = 0;
        for (int second = 0; second < WarmUpSeconds; second++)
        {
            Reinforce();
            game.Advance(1);
        }

        return Measure(game, Reinforce).Milliseconds;

        void Reinforce()
        {
            field.Charge(Recruits(field.Players), isEnemy: false);
            field.Charge(Recruits(field.Enemies), isEnemy: true);
        }

        IEnumerable<OneCharacterData> Recruits(List<CharacterBase> side) => Enumerable.Range(0, Math.Max(fighters / 2 - side.Count, 0))
            .Select(_ => Skirmish.Record(FighterLooks.Heroes[recruited++ % FighterLooks.Heroes.Count].Name));
    }

    /// <summary>The medians over simulated seconds of the time that one takes, and of the bytes allocated in one of its frames.</summary>
    private static (double Milliseconds, double BytesPerFrame) Measure(GameDriver game, Action? everySecond = null)
    {
        var milliseconds = new double[MeasuredSeconds];
        var bytes = new double[MeasuredSeconds];
        for (int second = 0; second < MeasuredSeconds; second++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            everySecond?.Invoke();
            game.Advance(1);
            milliseconds[second] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[second] = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Time.FrameRate;
        }

        return (milliseconds.Median(), bytes.Median());
    }

    /// <summary>Every other hero from the grandest down. The head count holds: none can fall, and none bombs or summons.</summary>
    internal static IEnumerable<OneCharacterData> Squad(int count, int first)
    {
        FighterLook[] looks = [.. FighterLooks.Heroes.Where(look => look.Skill is not (HeroSkill.Bomb or HeroSkill.Summon))];
        for (int i = 0; i < count; i++)
        {
            OneCharacterData record = Skirmish.Record(looks[^(1 + (first + 2 * i) % looks.Length)].Name);
            record.Health = 1e6f;
            record.AreaSeachAttackDistance = 40;
            yield return record;
        }
    }
}
