/*
 * Binds one control to one saved setting. OnStart picks the Init method for the type, which loads
 * the saved value into the control and then subscribes the matching Update method, so that later
 * changes are saved and shown.
 */
namespace Ostrim;

/// <summary>Ties the slider or toggle below it to one saved setting, and shows the value in a text.</summary>
public sealed class ControlTool : Component
{
    /// <summary>
    /// View and sensitivity are saved as whole numbers but shown in tenths: a slider at 25 saves 25
    /// and reads 2.5.
    /// </summary>
    const float Tenths = 10;

    public CONTROL_TYPE type;

    /// <summary>The hub, whose music follows the volume; empty in other scenes.</summary>
    public MainMgr? main;

    public Label? textCom;

    public void Update_View(float value) => (DataMgr.View, textCom!.Text) = ((int)value, $"{value / Tenths}");

    public void Update_Sound(float value)
    {
        (DataMgr.Volume, textCom!.Text) = ((int)value, $"{value}");
        main?.UpdateVolume();
    }

    public void Update_Vibration(bool on) => DataMgr.Vibration = on;

    public void Update_Sensitivity(float value) => (DataMgr.Sensitivity, textCom!.Text) = ((int)value, $"{value / Tenths}");

    protected override void OnStart()
    {
        Action init = type switch
        {
            CONTROL_TYPE.VIEW => Init_View,
            CONTROL_TYPE.SOUND => Init_Sound,
            CONTROL_TYPE.VIBRATION => Init_Vibration,
            _ => Init_Sensitivity,
        };
        init();
    }

    void Init_View() => Bind(DataMgr.View, Tenths, Update_View);

    void Init_Sound() => Bind(DataMgr.Volume, 1, Update_Sound);

    void Init_Sensitivity() => Bind(DataMgr.Sensitivity, Tenths, Update_Sensitivity);

    void Init_Vibration()
    {
        // The toggle has no number to show, so textCom may stay empty for this type.
        var toggleCom = Owner.GetInChildren<Toggle>()!;
        toggleCom.IsOn = DataMgr.Vibration;
        toggleCom.Changed += Update_Vibration;
    }

    void Bind(int saved, float divisor, Action<float> update)
    {
        var sliderCom = Owner.GetInChildren<Slider>()!;
        sliderCom.Value = saved;
        textCom!.Text = $"{sliderCom.Value / divisor}";
        // Subscribing last keeps the loading of the saved value from counting as a change by the
        // user, which is why the text is written by hand above.
        sliderCom.Changed += update;
    }
}
