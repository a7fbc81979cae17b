/*
 * Connection kinds held in ApplicationState, which starts at ReachableViaLocalAreaNetwork until
 * something assigns another.
 */
namespace StyleDuel.Engine.Platform;

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }
