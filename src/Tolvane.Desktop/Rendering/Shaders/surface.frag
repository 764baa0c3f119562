uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 emission;  // w: gloss
uniform vec4 rim;
uniform vec4 blending;  // x: 1 if hazy, y: 0 if additive

in vec4 base;
in float haze;
#ifdef TEXTURED
in vec2 texturePlace;
#endif
#ifdef SHADOWED
in vec3 sunlit;
in vec4 shadowPlace;
#endif
#ifdef SHINY
in vec3 facing;
in vec3 toEye;
#endif

out vec4 pixel;

#ifdef SHADOWED
float sunAt(float x, float y) {
    return textureLod(shadowMap, shadowPlace.xyz + vec3(x, y, 0.0) / SHADOW_SIZE, 0.0);
}

// Three filtered reads in a triangle are the fewest that soften an edge alike in every direction.
float sunShare() {
    float open = (sunAt(0.83, 0.22) + sunAt(-0.61, 0.61) + sunAt(-0.22, -0.83)) / 3.0;
    return 1.0 - (1.0 - open) * clamp(shadowPlace.w, 0.0, 1.0) * sunColor.w;
}
#endif

// Colours are multiplied by their alpha throughout, textures included.
void main() {
    vec3 light = base.rgb;
    float sun = 1.0;
#ifdef SHADOWED
    sun = sunShare();
    light += sunlit * sun;
#endif

    float cover = 1.0;
#ifdef TEXTURED
    vec4 texel = texture(picture, texturePlace);
    light *= texel.rgb;
#ifdef BLENDED
    cover = texel.a;
#endif
#endif
    light += emission.rgb * cover;

#ifdef SHINY
    float gloss = emission.w;
    vec3 n = normalize(facing), v = normalize(toEye);
    float edge = 1.0 - clamp(dot(n, v), 0.0, 1.0);
    edge *= edge * edge;
    vec3 sheen = edge * (rim.rgb * (0.75 + 0.25 * n.y) + horizon.rgb * gloss * 0.3);

    // A rational curve in place of a power: the same tight spot with a soft skirt, at a fraction of the cost.
    float off = (1.0 - dot(n, normalize(v + toSun.xyz))) * mix(8.0, 45.0, gloss);
    sheen += (sunColor.rgb + sunColor.g) * sun * gloss / (1.0 + off * off * (1.0 + off));
    light += min(sheen, 1.0) * max(cover - light, 0.0);
#endif

    float mist = clamp(haze, 0.0, 1.0) * blending.x;
#ifdef BLENDED
    cover *= blending.y;
    pixel = vec4(mix(light, horizon.rgb * cover, mist), cover) * base.a;
#else
    pixel = vec4(mix(light, horizon.rgb, mist), 1.0);
#endif
}
