namespace Kestrom.Game.Variants;

/// <summary>A foot of a force-driven body.</summary>
public sealed class FeetContactUseForce : FeetContact<RagdollControllerUseForce>;

/// <summary>A foot of the standalone body.</summary>
public sealed class FeetContactNew : FeetContact<RagdollControllerNew>;

/// <summary>The auto-jump of a force-driven body, which goes on asking even while it is disabled.</summary>
public sealed class AutoJumpWhenFall : AutoJumper<RagdollControllerUseForce>
{
    protected override void OnCreated()
    {
        base.OnCreated();
        StartAsking();
    }
}
