/*
 * Types signals by payload, letting Level raise TheSignalLevel subclasses through one method.
 */
namespace Carpool.Framework;

public class TheSignalLevel : ASignal<Level>;

public class TheSignalSceneContext : ASignal<SceneContext>;
