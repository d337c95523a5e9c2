/*
 * Gives the physics layers as compile-time constants, once by name and once by number. The two
 * blocks run in the same order, so the first name belongs to 1 and the last to 19. Nothing in the
 * code ties them together: a new layer needs a line in both, and a changed order must be changed
 * twice.
 */
namespace Morlo;

/// <summary>The physics layers, by name and by number. Layer 0 is for everything else.</summary>
public static class GameObjectLayer
{
    public const string s_blockLayerName = "Block";
    public const string s_ballLayerName = "Ball";
    /// <summary>
    /// The text is not always the constant's own name: this one is BallPool, the side wall is Wall
    /// and the top bucket is Bucket. Look layers up by these constants rather than by a guessed
    /// text.
    /// </summary>
    public const string s_ballInTopBucketLayerName = "BallPool";
    public const string s_sideWallLayerName = "Wall";
    public const string s_topWallLayerName = "TopWall";
    public const string s_topBucketLayerName = "Bucket";
    public const string s_floorLayerName = "Floor";
    public const string s_rewardObjectLayerName = "RewardObject";
    public const string s_rewardBlockLayerName = "RewardBlock";
    public const string s_miniWorldBallLayerName = "MiniWorldBall";
    public const string s_miniWorldColliderLayerName = "MiniWorldCollider";
    public const string s_tutorialBallLayerName = "TutorialBall";
    public const string s_tutorialColliderLayerName = "TutorialCollider";
    public const string s_dropLayerName = "Drop";
    public const string s_blockEffectorLayerName = "Block_Effector";
    public const string s_inputColliderLayerName = "InputCollider";
    public const string s_obj1LayerName = "Obj1";
    public const string s_obj2LayerName = "Obj2";
    public const string s_obj3LayerName = "Obj3";

    /// <summary>
    /// These count up by one and are not bit flags: 3 is a layer of its own, not layers 1 and 2
    /// together.
    /// </summary>
    public const int s_blockLayer = 1;
    public const int s_ballLayer = 2;
    public const int s_ballInTopBucketLayer = 3;
    public const int s_sideWallLayer = 4;
    public const int s_topWallLayer = 5;
    public const int s_topBucketLayer = 6;
    public const int s_floorLayer = 7;
    public const int s_rewardObjectLayer = 8;
    public const int s_rewardBlockLayer = 9;
    public const int s_miniWorldBallLayer = 10;
    public const int s_miniWorldColliderLayer = 11;
    public const int s_tutorialBallLayer = 12;
    public const int s_tutorialColliderLayer = 13;
    public const int s_dropLayer = 14;
    public const int s_blockEffectorLayer = 15;
    public const int s_inputColliderLayer = 16;
    public const int s_obj1Layer = 17;
    public const int s_obj2Layer = 18;
    public const int s_obj3Layer = 19;
}
