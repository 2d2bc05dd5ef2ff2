/*
 * Tries a turning preview model, held cars and a list of level templates, each in a run of its own
 * with only the nodes it needs. Time is passed by hand between the calls, and the result is read
 * from angles, positions or lists.
 */
namespace Quivren.Game.Tests;

public sealed class UnplacedPropTests
{
    [Theory]
    [InlineData(false, 333)]
    [InlineData(true, 90)]
    public void The_preview_model_returns_to_its_usual_angle_unless_a_button_is_held(bool held, float yaw)
    {
        using var test = new TestRun();
        var model = new SceneNode("Model") { LocalEuler = new Vector3(0, 90, 0) };
        var buttons = new SceneNode("Buttons").Add(new RotateLeftRight { Object = model });
        buttons.OnPressRotateLeft();
        if (!held)
        {
            // No frame passes between press and release, so the two cases differ only in whether
            // the button still counts as held.
            buttons.OnReleaseRotateLeft();
        }

        // Released, the model must turn from 90 to 333; held, it must still be at 90 when the 3.2
        // seconds are over.
        buttons.Start(buttons.RotateToDefault());
        test.Pass(3.2f);

        Assert.Equal(yaw, model.LocalEuler.Y, tolerance: 0.01f);
    }

    [Fact]
    public void Held_cars_drop_when_driving_opens_and_a_police_car_can_be_put_back()
    {
        using var test = new TestRun();
        var car = new SceneNode("Car") { LocalPosition = Vector3.Up };
        car.Add<Body>();
        var driving = car.Add<CarController>();
        var police = car.Add<PoliceController>();
        var group = new SceneNode("Group").Add(new EnemyCarController { enemyCar = [car] });

        test.Pass(1);
        // A second without a fall shows that the body is held although nothing supports it.
        Assert.Equal(Vector3.Up, car.Position);
        group.OpenDriving(true);
        test.Pass(1);
        // The scene has no ground, so a released car drops below 0.
        Assert.True(car.Position.Y < 0);
        police.Reset();
        test.Pass(1);

        // After the reset another second has passed, so the car must be back at its start and held
        // again. CarControl must find the CarController on its own node as soon as it is added.
        Assert.Equal((Vector3.Up, driving), (car.Position, car.Add<CarControl>().m_Car));
    }

    [Fact]
    public void Level_templates_are_listed_by_name()
    {
        using var test = new TestRun();
        new SceneNode("Lists").Add<GenerateLevelList>().GenerateList([Named("One"), Named("Two")], [Named("Two")]);

        // The names must come out in the order of the templates passed in.
        Assert.Equal(["One", "Two"], GenerateLevelList.Instance?._levelNameList ?? []);
        Assert.Equal(["Two"], GenerateLevelList.Instance?._loopedLevelNameList ?? []);

        static Template Named(string name) => new(name, _ => { });
    }
}
