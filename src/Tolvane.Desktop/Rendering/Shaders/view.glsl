// What holds for a whole picture; ViewBlock fills it. Every shader is compiled with this in front.
layout(std140) uniform View {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;           // w: seconds
    vec4 toSun;         // w: the width of a shadow texel in the world
    vec4 sunColor;      // w: shadow strength
    vec4 ambientAbove;
    vec4 ambientBelow;
    vec4 zenith;
    vec4 horizon;
    vec4 fades;         // depth * x + y is the haze, depth * z + w how much of a shadow is left
    vec4 right;         // the three axes of the camera, scaled so that their sum meets the top right corner
    vec4 up;
    vec4 forward;
};

const float SHADOW_SIZE = 2048.0;
