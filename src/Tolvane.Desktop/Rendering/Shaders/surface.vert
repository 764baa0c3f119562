// Diffuse light is worked out here rather than for each pixel: on our rounded shapes it looks the same, and
// without a graphics card it is several times cheaper.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec3 normal;
layout(location = 4) in vec2 swayWeight;
layout(location = 5) in mat3x4 model;
layout(location = 8) in vec4 tint;

uniform vec4 color;
uniform vec4 tiling;
uniform vec4 sway;      // w: cycles a second, negative to hop

out vec4 base;
out float haze;
#ifdef TEXTURED
out vec2 texturePlace;
#endif
#ifdef SHADOWED
out vec3 sunlit;
out vec4 shadowPlace;   // w: the shadow's strength here
#endif
#ifdef SHINY
out vec3 facing;
out vec3 toEye;
#endif

void main() {
    vec4 paint = vertexColor * color;
#ifdef QUADS
    vec3 rest = position;
#else
    vec3 rest = vec4(position, 1.0) * model;
    paint *= tint;
#endif

    vec3 place = rest;
#ifdef SWAYS
    // Each object takes a phase from where it stands, so that copies of one mesh do not move in step.
    float phase = swayWeight.y + model[0].w * 0.37 + model[2].w * 0.23;
    float wave = sin(6.2831853 * (eye.w * abs(sway.w) + phase));
    place += sway.xyz * swayWeight.x * (sway.w < 0.0 ? max(wave, 0.0) : wave);
#endif
    gl_Position = worldToClip * vec4(place, 1.0);
    haze = gl_Position.w * fades.x + fades.y;
    base = paint;
#ifdef TEXTURED
    texturePlace = uv * tiling.xy + tiling.zw;
#endif

#ifdef LIT
    // The cofactors keep normals true under an uneven scale, as when something squashes.
    vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
    vec3 n = normal * mat3(cross(y, z), cross(z, x), cross(x, y));
    n = normalize(n) * sign(dot(x, cross(y, z)));
#ifdef TWO_SIDED
    n = faceforward(n, place - eye.xyz, n);
#endif

    // Shade is given a richer hue than the paint, so that it never goes grey.
    vec3 hue = paint.rgb / max(max(paint.r, paint.g), max(paint.b, 0.01));
    base.rgb *= mix(ambientBelow.rgb, ambientAbove.rgb, n.y * 0.5 + 0.5) * (0.82 + 0.18 * hue);

    float lean = clamp(dot(n, toSun.xyz), 0.0, 1.0);
    vec3 sun = paint.rgb * sunColor.rgb * lean * (1.6 - 0.6 * lean);
#ifdef SHADOWED
    sunlit = sun;
    shadowPlace.xyz = (worldToShadow * vec4(rest + n * toSun.w * (2.2 - 2.0 * lean), 1.0)).xyz;
    shadowPlace.w = gl_Position.w * fades.z + fades.w;
#else
    base.rgb += sun;
#endif
#ifdef SHINY
    facing = n;
    toEye = eye.xyz - place;
#endif
#endif
}
