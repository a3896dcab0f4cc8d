namespace Kestrom.Game.Battle;

/// <summary>The tutorial's steps. A value indexes the step's template, and its name is the key of its stored flag.</summary>
public enum ETutoriaStep
{
    WELCOME,
    STEP1,
    STEP1_1,
    STEP2,
    END_Home,
    StartGame,
    ButtonCreateFarmer,
    ButtonUpgradeHouse,
    ButtonCreateHero,
    ButtonMergeAuto,
    ButtonAttack,
    ButtonMergeManual,
    TutOpenChest,
    TutOpenChest2,
    ShowListHero_Step1,
    ShowListHero_Step2,
    ShowListHero_Step3,
    ShowListHero_Step4,
    Continues_Campain1,
    Continues_Campain2,
}
