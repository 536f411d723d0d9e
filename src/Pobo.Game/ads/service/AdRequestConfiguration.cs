/*
 * Carries the child-directed flag, which AdsHandler passes to the service before starting it.
 */
namespace AdsPlugin.Service;

public sealed record AdRequestConfiguration(bool IsChildDirected);
