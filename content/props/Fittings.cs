namespace Quivren.Content;

/// <summary>Gives a model's node what the game needs of it.</summary>
internal static class Fittings
{
    private const float EffectSeconds = 5;

    extension(SceneNode node)
    {
        /// <summary>Adds a collider for each of the model's solids.</summary>
        public SceneNode Solid(PropModel model, Vector3 offset = default, bool trigger = false)
        {
            foreach (var box in model.Solids)
            {
                node.Add(new BoxCollider { Center = box.Center + offset, Size = box.Size, IsTrigger = trigger });
            }

            return node;
        }

        /// <summary>Adds a body that stays put until something knocks it loose.</summary>
        public Body Held(float kilograms) => node.Add(new Body { Kinematic = true, Mass = kilograms });

        /// <summary>Draws a model here and makes its body solid.</summary>
        public SceneNode Dressed(PropModel model, string tag = SceneNode.NoTag)
        {
            model.AddTo(node);
            node.Tag = tag;
            return node.Solid(model);
        }

        public IEnumerable<SceneNode> PartsNamed(string name) => node.Children.Where(part => part.Name == name);

        /// <summary>Shows an effect, pointing up, that stays where it is when the node goes.</summary>
        public void Show(Template effect, Vector3 offset = default) =>
            effect.Create(node.ToWorld(offset), Quaternion.LookAlong(Vector3.Up), CurrentLevel.Node).Destroy(EffectSeconds);

        /// <summary>Takes it out of sight and out of the way, but leaves its effects and sounds to finish.</summary>
        public void Vanish()
        {
            node.Find<MeshRenderer>()?.Enabled = false;
            node.Components.OfType<Collider>().ToList().ForEach(collider => collider.Enabled = false);
        }
    }
}
