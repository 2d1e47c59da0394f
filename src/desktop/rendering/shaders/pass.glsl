// Goes in front of every shader. LINK marks what the vertex stage hands to the fragment stage.
// Every colour that leaves a shader is multiplied by its alpha.

layout(std140) uniform Pass {
    mat4 viewProjection;
    mat4 sunProjection;
    vec3 eye;          float time;
    vec3 keyTowards;   float cloudShade;
    vec3 keyLight;     float wind;
    vec3 fillTowards;  float shadowTexel;
    vec3 fillLight;    float lampCount;
    vec3 skyLight;     float fogStart;
    vec3 groundLight;  float fogRate;
    vec3 fogColour;
    vec4 lampPlaces[8]; // w is one over the squared range
    vec4 lampLights[8];
};

// A sine of period 1, near enough, at a third of the cost.
vec4 wave(vec4 phase) {
    vec4 x = fract(phase) * 2.0 - 1.0;
    return 4.0 * x * (abs(x) - 1.0);
}

#ifdef VERTEX
// The corners of a strip of two triangles, from -1 to 1.
vec2 stripCorner() {
    return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
}
#else
out vec4 pixel;
#endif
