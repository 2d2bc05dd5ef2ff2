namespace Models;

/// <summary>An outfit, for a model with two materials.</summary>
public sealed class ArmorItem() : TwoTextureItem("Player_Textures", "Ch15_body", "Ch15_body1")
{
    public override void Dress(MeshRenderer model)
    {
        base.Dress(model);
        (model.Materials[1].Texture, model.Materials[1].NormalMap) = (GetTexture2(), GetNormalMap2());
    }
}
