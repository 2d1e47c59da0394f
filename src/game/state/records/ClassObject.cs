namespace Crownmarch.Game.State;

/// <summary>A row of the item table. An item's id is its row number, and row 0 stands for no item.</summary>
public sealed class ClassObject
{
    public string name = "";

    /// <summary>The entry of the text group <see cref="sc_language.object_name"/> that names it.</summary>
    public int name_index;

    public int price;

    /// <summary>An <see cref="ItemType"/>; for equipment also its <see cref="Slot"/>.</summary>
    public int type;

    /// <summary>A weapon's <see cref="WeaponKind"/>.</summary>
    public int type2;

    /// <summary>The <see cref="HitMaterial"/> that its blows sound like.</summary>
    public int physic_material;

    /// <summary>The models that have been loaded so far; <see cref="Model"/> fills it.</summary>
    public Template?[] objects = [];

    public string[] objects_name = [];

    /// <summary>
    /// Armour: protection. Shield: strength, size. Weapon: damage, reach. Mount: health, speed, turn rate.
    /// Food: calories. Medicine: per cent of health. Siege machine: strength, damage.
    /// </summary>
    public float[] info = [0];

    /// <summary>Entry 0 of a helmet: the face shows. Of body armour: it is a whole figure. Of medicine: it acts at once.</summary>
    public bool[] value = [false];

    /// <summary>Where its models and icon come from. The empty rows have none.</summary>
    public ResourceLibrary? resources;

    Texture? icon;

    /// <summary>Its icon, painted when it is first asked for.</summary>
    public Texture? image => icon ??= resources?.Find<Texture>("icon/" + name);

    /// <summary>Mounts and food share one item type; only a mount has a speed.</summary>
    public bool IsMount => type == ItemType.Horse && info.Length > 1;

    public bool Fits(int slot) => type == slot && (slot != Slot.Horse || IsMount);

    /// <summary>One of its models, loaded on first use.</summary>
    public Template? Model(int index = 0) =>
        index < objects.Length ? objects[index] ??= resources?.Find<Template>(objects_name[index]) : null;
}
