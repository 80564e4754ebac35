/*
 * Builds a target on the stage from a figure, a kinematic body, a capsule and the health the
 * caller asks for, and returns the HitEntity that ties them together.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Playtest;

/// <summary>Someone to hit who stands still, never fights back and can be made to last.</summary>
public static class StandIn
{
    public static HitEntity Gangster(string name, float health, int look)
    {
        var dummy = Stage.Add(name);
        dummy.Layer = Layers.Character;
        Content.Figures.FigureBuilder.Attach(dummy, Content.Figures.Looks.Civilian(look));
        dummy.Add(new Body { IsKinematic = true, Mass = 80 });
        // Centred at half its height, 0.9 of 1.8, so that the capsule stands on the object's
        // position instead of around it.
        var collider = dummy.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        var entity = dummy.Add(new HitEntity { Faction = Faction.Gang, MainCollider = collider, NPCShootVectorOffset = new Vector3(0, 1.2f, 0) });
        entity.Health = new CharacterStat { Name = "Health", Max = health, Current = health };
        entity.Initialization(true);
        return entity;
    }
}
