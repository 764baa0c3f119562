layout(location = 0) in vec3 position;
layout(location = 5) in mat3x4 model;

void main() {
    vec4 place = worldToShadow * vec4(vec4(position, 1.0) * model, 1.0);
    gl_Position = vec4(place.xyz * 2.0 - 1.0, 1.0);
}
