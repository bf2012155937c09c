/*
 * Builds the scene objects behind the two drone templates. Both go through the shared Drone
 * method, which loads the sprites, creates the parts and hands their renderers to the controller.
 * The picture drone then hangs a framed portrait on the finished body.
 */
namespace VornZededoz.Heroes;

/// <summary>The reward drones. Each is drawn around the centre of its box.</summary>
static class DroneLayouts
{
    [Template(DroneManager.DroneTemplate)]
    static SceneObject Drone() => Drone(DroneManager.DroneTemplate, new DroneController());

    [Template(DroneManager.PictureDroneTemplate)]
    static SceneObject PictureDrone()
    {
        var drone = new PictureDroneController();
        var node = Drone(DroneManager.PictureDroneTemplate, drone);
        // Has to follow the shared build, which is what sets rendererBody. Orders 100 and 105 put
        // the frame, and then the picture, in front of the body at 90.
        drone.rendererBody.SceneObject.Containing(
            Part("PictureFrame", Sprite.Load("drone_picture_frame"), 100)
                .At(0.015f, 1.25f)
                .Containing(Part("ProfilePicture", null, 105).At(0, 0.075f).Into(out drone.rendererPicture))
        );
        return node;
    }

    static SceneObject Drone(string name, DroneController drone)
    {
        drone.spriteBody = [Sprite.Load("drone_body"), Sprite.Load("drone_body_empty")];
        drone.spriteBox = [Sprite.Load("drone_box"), Sprite.Load("drone_box_open")];
        Sprite[] rotors = [Sprite.Load("drone_rotors_0"), Sprite.Load("drone_rotors_1"), Sprite.Load("drone_rotors_2")];
        // The body and box start without a sprite, since the controller holds two for each. The
        // rotor clip sits on the root and runs through its three frames every 0.125 seconds.
        return Part(name, null, 100)
            .Containing(
                Part("Drone Body", null, 90).Into(out drone.rendererBody),
                Part("Drone Box Light", Sprite.Load("drone_box_light"), 85).Into(out drone.rendererBoxLight),
                Part("Drone Box", null, 80).Into(out drone.rendererBox),
                Part("Drone Shadow", Sprite.Load("drone_shadow"), 70).Into(out drone.rendererShadow)
            )
            .With(drone, new Animator { States = new SpriteClip(0.125f, rotors) { Loops = true } });
    }

    static SceneObject Part(string name, Sprite? sprite, int order) =>
        BattleLayers.Drawn(name, BattleLayers.Drone, sprite, order);
}
