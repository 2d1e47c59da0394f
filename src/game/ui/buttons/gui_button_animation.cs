namespace Crownmarch.Game.Ui;

/// <summary>Slides a menu's buttons in from beyond the edge of the screen, and out again.</summary>
public sealed class gui_button_animation : Behaviour
{
    const float LeavingSlowdown = 3;
    const float SoundVolume = 0.5f;

    public EnumBA type;
    public float start_position = 1;
    public float speed = 10;
    public float step = 0.5f;
    public Sound? sound;
    public SceneObject[] button = [];

    /// <summary>Everything travels one step, so that a panel and its contents move as one piece.</summary>
    public bool together;

    Vector3[] button_position = [];
    Vector3[] button_start_position = [];
    Vector3[] button_end_position = [];
    float temp_speed;

    Vector3 Direction => type switch
    {
        EnumBA.up => -Vector3.UnitY,
        EnumBA.down => Vector3.UnitY,
        EnumBA.left => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };

    /// <summary>Starts the slide in (true) or out (false), from wherever the buttons are.</summary>
    public void Animate(bool _start)
    {
        button_position = _start ? button_start_position : button_end_position;
        temp_speed = _start ? speed : speed / LeavingSlowdown;
        if (sound is not null) Audio.Play(sound, SoundVolume);
    }

    protected override void OnCreate()
    {
        RecPosition();
        SetPosition();
    }

    protected override void OnStart()
    {
        if (button_position != button_start_position) Animate(true);
    }

    protected override void OnFrame()
    {
        var share = Math.Min(1, temp_speed * FrameTime);
        for (var i = 0; i < button_position.Length; i++) button[i].Position = PlainMaths.Mix(button[i].Position, button_position[i], share);
    }

    void RecPosition() => button_start_position = Array.ConvertAll(button, item => item.Position);

    void SetPosition()
    {
        for (var k = 0; k < button.Length; k++) button[k].Position += Direction * start_position * step * (together ? 1 : k + 1);
        button_end_position = Array.ConvertAll(button, item => item.Position);
    }
}
