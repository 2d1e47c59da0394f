/*
 * Turns the carvers' models into templates for the parts of a person. Register stores factories
 * for hands, heads and hair under numbered keys, while Body, Helmet and Boot make a template for a
 * given name. Each Piece holds a function that carves for the level of detail it is handed. Body
 * also adds the bones on which its pieces are shown, so the bones must be there first.
 */
using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.People.Motion;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.People;

/// <summary>The templates that a person is put together from.</summary>
public static class PeopleArt
{
    const float EmblemSize = 0.17f;

    public static void Register(ResourceLibrary library)
    {
        library.Add("hand/0", () => new Piece(detail => new HeadCarver(detail).Fist().Scale(-1, 1, 1)).AsTemplate("fist"));
        library.Add("hand/1", () => new Piece(detail => new HeadCarver(detail).Fist()).AsTemplate("fist"));
        // No "hair/0" is registered, so callers must treat 0 as no hairstyle. The factories
        // capture look, and foreach gives each its own copy; a for loop's counter would be shared.
        foreach (int look in Enumerable.Range(0, HeadCarver.Looks))
        {
            library.Add($"head/{look}", () => WithHairColour("face", new Piece(detail => new HeadCarver(detail).Face(look))));
            if (look > 0) library.Add($"hair/{look}", () => WithHairColour("hair", new Piece(detail => new HeadCarver(detail).Hairstyle(look))));
        }
    }

    /// <summary>A costume is the body itself: bones, puppet, and everything but head, hands and lower legs.</summary>
    public static Template Body(string name)
    {
        // Looked up at once, so an unknown costume throws here. Helmet and Boot names are tested
        // only when a piece is carved.
        var garb = Wardrobe.Of(name);
        Piece Carve(Func<BodyCarver, Kit.Model> part, int side = 1) => new(detail => part(new BodyCarver(detail, garb)).Scale(side, 1, 1));

        // One forearm serves both arms. The offsets below rely on HumanRig listing each arm as
        // shoulder, upper arm, forearm, hand; side -1 mirrors a right-hand part for the left.
        var forearm = Carve(body => body.Forearm());
        (int Bone, Piece Piece)[] pieces =
        [
            (0, Carve(body => body.Hips())), (HumanRig.Thorax, Carve(body => body.Chest())),
            (HumanRig.LeftThigh, Carve(body => body.Thigh(), -1)), (HumanRig.RightThigh, Carve(body => body.Thigh())),
            (HumanRig.LeftShoulder + 1, Carve(body => body.UpperArm(), -1)), (HumanRig.RightShoulder + 1, Carve(body => body.UpperArm())),
            (HumanRig.LeftShoulder + 2, forearm), (HumanRig.RightShoulder + 2, forearm),
        ];

        return new Template(name, root =>
        {
            root.Layer = Layers.People;
            var bones = HumanRig.AddTo(root);
            foreach (var (bone, piece) in pieces) piece.ShowOn(bones[bone]);
            // Side 1 puts a badge on the chest at angle 0; side -1 puts one on the back, turned
            // 180.
            foreach (int side in garb.Emblem ? [1, -1] : Array.Empty<int>())
                Emblems.AddBadge(bones[HumanRig.Thorax], new Vector3(0, BodyCarver.EmblemHeight, side * BodyCarver.EmblemDepth(garb)),
                    90 - 90 * side, EmblemSize);
            root.Add(new BlobShadow { Radius = 0.52f, Darkness = 0.62f });
            root.Add(new Puppet(FighterRepertoire.Shared));
        });
    }

    public static Template Helmet(string name) => new Piece(detail => new HelmetCarver(detail).Helmet(name)).AsTemplate(name);

    public static Template Boot(string name)
    {
        Piece leg = new(detail => new BootCarver(detail, name).Leg()), shoe = new(detail => new BootCarver(detail, name).Shoe());
        return new Template(name, root =>
        {
            leg.ShowOn(root);
            shoe.ShowOn(root.AddChild(Dresser.Shoe, new Vector3(0, -HumanRig.Calf, 0)));
        });
    }

    static Template WithHairColour(string name, Piece piece) => new(name, root => piece.ShowOn(root, HairColours.Usual));
}
