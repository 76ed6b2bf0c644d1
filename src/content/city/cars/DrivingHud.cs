/*
 * Builds the driving view and links its controls to the static flags of GameInput. Each held
 * button sets its flag on press and clears it on release, while the gauge and speedometer read the
 * player's current car through Car each time they update. No car is stored, so one view serves
 * whichever car is being driven.
 */
using Vardel;

namespace Triptych.Content;

/// <summary>What lies over play while the player drives: steering on the left, pedals on the right, and the car's state.</summary>
static class DrivingHud
{
    const float Side = 140;
    /// <summary>
    /// The distance between neighbouring buttons, which leaves a gap of 160 - 140 = 20.
    /// </summary>
    const float Pitch = 160;

    /// <summary>
    /// Null on foot and also in a vehicle that is not a VehicleCar, so readers need a fallback.
    /// </summary>
    static VehicleCar? Car => Player.Instance.currVehicle as VehicleCar;

    /// <summary>
    /// Also fills in the look pad of the input it is given. The health gauge shows value over full
    /// health, such as 150 / 300 = 0.5, and reads as full when there is no car.
    /// </summary>
    public static VehicleView Build(GameInput input)
    {
        var view = new VehicleView { type = View.VehicleView };
        Kit.View(nameof(VehicleView), view,
            input.vehicleLook = Kit.LookPad().Named("vehicleLook").Owner.Add(new NewLookJoystick()),
            OnFootHud.Gauge(Icons.Car, Palette.Teal, () => Car?.sandbox is { } unit ? unit.healthItem.value / unit.health : 1),
            view.destroyScore = OnFootHud.Score(),
            Speedometer(),
            Hold("leftBtn", Icons.Left, "左转", Key.A, Key.Left, held => GameInput.TurnLeft = held).At(Anchor.BottomLeft, Kit.Edge, Kit.Edge),
            Hold("rightBtn", Icons.Right, "右转", Key.D, Key.Right, held => GameInput.TurnRight = held).At(Anchor.BottomLeft, Kit.Edge + Pitch, Kit.Edge),
            Hold("accelerateBtn", Icons.Up, "油门", Key.W, Key.Up, held => GameInput.Accelerate = held).At(Anchor.BottomRight, -Kit.Edge, Kit.Edge + Pitch),
            Hold("brakeBtn", Icons.Down, "倒车", Key.S, Key.Down, held => GameInput.Brake = held).At(Anchor.BottomRight, -Kit.Edge, Kit.Edge),
            Hold("handbrakeBtn", Icons.Brake, "漂移", Key.Space, null, held => GameInput.Handbrake = held)
                .At(Anchor.BottomRight, -Kit.Edge - Pitch, Kit.Edge),
            view.getOutBtn = Kit.Tool(Icons.Exit, "下车", Key.F, place: 1));
        return view;
    }

    /// <summary>
    /// The arrow is a second key for the same button; the handbrake passes null and has just one.
    /// </summary>
    static Button Hold(string name, Sprite icon, string text, Key key, Key? arrow, Action<bool> set) => Kit.HudButton(icon, text, key, Side)
        .With(new PointerRelay { Pressed = _ => set(true), Released = _ => set(false) }, arrow is { } other ? new Hotkey(other) : null).Named(name);

    /// <summary>
    /// Centred above the two steering buttons, half a pitch to the right of the first.
    /// </summary>
    static Image Speedometer()
    {
        var (speed, ring) = (Kit.Text("0", TypeSize.Heading).At(0, 12), Kit.Ring(Palette.Teal));
        return Kit.Icon(Skins.GlassDisc, Side).At(Anchor.BottomLeft, Kit.Edge + Pitch / 2, Kit.Edge + Pitch).With(
            ring, speed, Kit.Text("km/h", TypeSize.Caption, Palette.Muted).At(0, -30),
            new EveryFrame(() =>
            {
                // Without a car the last reading stays.
                if (Car is not { } car)
                    return;
                speed.Text = $"{MathF.Abs(car.carSpeed):0}";
                ring.FillAmount = MathF.Abs(car.carSpeed) / car.maxSpeed;
            }));
    }
}
