namespace Pellam.Battle;

/// <summary>Tells what a touched collider or object is a part of.</summary>
public static class Touched
{
    extension(Collider2D collider)
    {
        public bool IsGround => collider.Owner.Tag == Tags.Ground;

        /// <summary>The fighter that has this collider as a limb or part.</summary>
        public EntityCharacter? PartOf => collider.Owner.Parent?.Get<EntityCharacter>();

        /// <summary>The same, or else the fighter on the collider's own object: a castle, or the body of an engine.</summary>
        public EntityCharacter? Fighter => collider.PartOf ?? collider.Owner.Get<EntityCharacter>();
    }
}
