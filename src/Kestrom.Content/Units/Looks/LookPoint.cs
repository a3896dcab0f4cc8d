namespace Kestrom.Content.Units;

/// <summary>Where props hang on a body. A limb's props go on both sides; the grips are in the fists.</summary>
public enum LookPoint { Pelvis, Chest, UpperArm, Forearm, Hand, Thigh, Shin, Foot, Head, RightGrip, LeftGrip }
