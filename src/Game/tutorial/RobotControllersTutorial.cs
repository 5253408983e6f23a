namespace Game;

// The tutorial's robot figures idle, cheer and lose as the game's do.
public class Robot1ControllerTutorial : Robot1Controller { }
public class Robot2ControllerTutorial : Robot2Controller { }
public class Robot3ControllerTutorial : Robot3Controller { }
public class Robot4ControllerTutorial : Robot4Controller { }
